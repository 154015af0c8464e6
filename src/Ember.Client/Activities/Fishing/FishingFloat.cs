using System.Numerics;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>The float on the water in front of the angler, from the cast until the line comes in.</summary>
public sealed class FishingFloat : Component
{
    const float LeapSeconds = 0.7f,
        LeapHeight = 2.6f,
        SettleSeconds = 0.5f;

    [Bind]
    Node bobber = null!,
        dip = null!,
        splash = null!,
        leap = null!;

    [Bind]
    Effect drops = null!;

    /// <summary>On the water that the player faces.</summary>
    public static FishingFloat Cast(RoleBase angler)
    {
        var (dx, dy) = angler.roleDir.Offset();
        var map = MapManager.Instance;
        var node = Runtime.Current.Assets.Require<Template>("FishingFloat").Instantiate(map.GetContainer());
        node.Position = map.GetMapNodeWorldPos(angler.tX + dx, angler.tY + dy, TerrainEvents.GroundLayer);
        return node.Require<FishingFloat>();
    }

    /// <summary>A fish has taken the bait: the float goes under in a splash.</summary>
    public void Bite()
    {
        (bobber.Active, dip.Active, splash.Active) = (false, true, true);
        drops.Play();
    }

    /// <summary>The line comes in; with a catch on it, the fish leaps out toward the angler.</summary>
    public async Routine Reel(RoleBase angler, bool caught)
    {
        (bobber.Active, dip.Active) = (false, false);
        drops.Play();
        if (caught)
        {
            leap.Active = true;
            var toward = angler.Node.Position - Node.Position + new Vector3(0, 1, 0);
            await leap.JumpLocalTo(toward with { Z = leap.LocalPosition.Z }, LeapHeight, 1, LeapSeconds);
            leap.Active = false;
        }

        splash.Active = false;
        await Wait.Seconds(SettleSeconds);
        Node.Destroy();
    }
}
