using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>A tutorial's highlight: it dims the screen, except for a window that keeps to one widget, and points at it.</summary>
public sealed class UIFilter : Component
{
    const float LabelMargin = 20;

    /// <summary>A label's window stands this share of its width right of the label's pivot: the letters' middle, for a label pivoted on its left.</summary>
    const float LabelShift = 1 / 1.8f;

    /// <summary>How far inside the window's corner the fingertip is.</summary>
    const float Reach = 22;

    /// <summary>Beyond these the hand would leave the screen, so it comes from the other side.</summary>
    const float RightEdge = 570,
        BottomEdge = -290;

    [Bind]
    public Widget center = null!;

    [Bind]
    Node finger = null!;

    Widget? target;
    bool isLabel;

    /// <summary>The finger hangs upside down over the window's middle.</summary>
    [Transient]
    public bool PointsDown { get; set; }

    /// <summary>The finger comes from above, to a corner, and so leaves a caption under the control in sight.</summary>
    [Transient]
    public bool FromAbove { get; set; }

    public void UpdatePanel(Widget pivot) => Follow(pivot, isLabel: false);

    /// <summary>With room around the letters.</summary>
    public void UpdatePanelForLable(Widget pivot) => Follow(pivot, isLabel: true);

    /// <summary>Whether the dimmed part takes the taps, as it does at first.</summary>
    public void Block(bool blocks)
    {
        foreach (var shade in center.Node.Children.Select(child => child.Get<Hitbox>()).OfType<Hitbox>())
            shade.Enabled = blocks;
    }

    // The widget may still be flying in or growing.
    protected override void Update()
    {
        if (!target)
            return;

        var area = target.WorldRect;
        (center.Node.LocalXY, center.Size) = isLabel
            ? (Pivot(target) + new Vector2(target.Width * LabelShift, 0), target.Size + new Vector2(LabelMargin))
            : (area.Center, area.Size);

        var isAbove = PointsDown || FromAbove || area.Min.Y < BottomEdge;
        var side = new Vector2(area.Max.X > RightEdge ? -1 : 1, isAbove ? -1 : 1);
        var corner = Vector2.Max(center.Size / 2 - new Vector2(Reach), Vector2.Zero);
        // From above it points at the middle, and so leaves the words at either end of a bar in sight.
        if (PointsDown)
            corner.X = 0;
        finger.LocalXY = side * corner * new Vector2(1, -1);
        finger.LocalScale = new(side, 1);
    }

    static Vector2 Pivot(Widget widget)
    {
        var point = widget.Node.ToWorld(Vector3.Zero);
        return new(point.X, point.Y);
    }

    void Follow(Widget pivot, bool isLabel)
    {
        (target, this.isLabel) = (pivot, isLabel);
        Update();
    }
}
