/*
 * Shows a tinted, flipped copy of an actor's sprites beneath it. RoleBase creates it, calls Init
 * once, then passes on poses through Show and tile placements through SetPos.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>An actor's upside-down image on a floor that mirrors.</summary>
public sealed class RoleReflection : Component
{
    const int Layer = 1;
    static readonly Color Tint = new(0.75f, 0.88f, 1, 0.35f);

    RoleBase mTarget = null!;
    Node allAnimation = null!;
    ActorFigure figure = null!;

    public void Init(RoleBase target)
    {
        mTarget = target;
        allAnimation = target.allAnimation.Clone(Node);
        // Half turns about Y and Z together reverse up and down but not left and right, so the
        // image still faces the actor's way.
        allAnimation.LocalEuler = new(0, 180, 180);
        figure = new(allAnimation);
        foreach (var animator in allAnimation.GetAllInChildren<SpriteAnimator>().ToList())
            animator.Renderer.Color = Tint;

        // Only the polished floor mirrors: not a rug on it, nor the wall or the dark beyond it.
        if (MapManager.Instance.currMap.showMap?.Node.GetInChildren<FloorMirror>() is { } floor)
            Node.Add<SpriteMask>().Areas = floor.Areas(Layer);

        Show(target.playState, target.roleDir);
        SetPos();
    }

    public void Show(PlayState state, RoleDir dir)
    {
        // Turns the outer node, so that the flip on allAnimation is kept.
        Node.LocalEuler = ActorFigure.TurnFor(dir);
        figure.Show(state, dir);
        var height = (state, dir) switch
        {
            (PlayState.swim, RoleDir.up or RoleDir.down) => 0.5f,
            (PlayState.swim, _) => 0,
            _ => -1.05f,
        };
        // Only the height is replaced, so repeated calls do not add up.
        allAnimation.LocalPosition = allAnimation.LocalPosition with { Y = height };
    }

    public void SetPos() => Node.Position = MapManager.Instance.GetMapNodeWorldPos(mTarget.tX, mTarget.tY, Layer);
}
