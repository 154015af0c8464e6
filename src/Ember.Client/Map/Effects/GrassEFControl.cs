/*
 * Puts grass at an actor's feet and removes it once its animation is over and no one stands on the
 * tile.
 */
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Map;

/// <summary>Grass that rustles, and then hides the feet of whoever keeps standing in it.</summary>
public sealed class GrassEFControl : Component
{
    const float CheckSeconds = 0.1f;

    [Bind]
    MapAnim anim = null!;

    int tx;
    int ty;
    /// <summary>
    /// Holds off the check until PlayEF has set a tile.
    /// </summary>
    double nextCheck = double.MaxValue;

    public void PlayEF(RoleBase role)
    {
        Node.Position = role.Node.Position - Vector3.UnitZ * 0.05f;
        (tx, ty, nextCheck) = (role.tX, role.tY, Time.Now + CheckSeconds);
    }

    protected override void Update()
    {
        if (Time.Now < nextCheck)
            return;

        // Limits the search for actors to about ten a second.
        nextCheck = Time.Now + CheckSeconds;
        if (!anim.isPlaying && !RoleManager.Instance.CheckRoleInPoint(tx, ty))
            Node.Destroy();
    }
}
