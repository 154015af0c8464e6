using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>An actor's sprites: one animator for each state that it has a picture of, of which one shows.</summary>
public sealed class ActorFigure(Node root)
{
    readonly SpriteAnimator?[] animators =
    [
        .. Enum.GetNames<PlayState>().Select(state => root.Find(state)?.Get<SpriteAnimator>()),
    ];

    /// <summary>The turn that mirrors a figure when it faces left.</summary>
    public static Vector3 TurnFor(RoleDir dir) => new(0, dir == RoleDir.left ? 180 : 0, 0);

    public void Show(PlayState state, RoleDir dir, Action? finished = null)
    {
        for (var i = 0; i < animators.Length; i++)
            animators[i]?.Node.Active = i == (int)state;

        if (SAnimatorName.Of(state, dir) is { } clip)
            animators[(int)state]?.Play(clip, finished);
    }
}
