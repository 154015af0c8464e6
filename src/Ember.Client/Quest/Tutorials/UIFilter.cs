using System.Numerics;
using Ember.Engine.Drawing;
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

    /// <summary>How far from what it points at a caption of it may stand.</summary>
    const float CaptionReach = 40;

    /// <summary>How far below words a hand stays that points up at them; it bobs.</summary>
    const float WordRoom = 12;

    /// <summary>The hand's picture about its fingertip, as the template lays it.</summary>
    static readonly Rect HandFromTip = Rect.Between(new(-16, -79), new(56, -1));

    static readonly Rect Screen = DrawList.Screen;

    [Bind]
    public Widget center = null!;

    [Bind]
    Node finger = null!;

    /// <summary>Kept from frame to frame, so that following the target allocates nothing.</summary>
    readonly List<Rect> words = [];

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

        var area = WithCaption(target);
        (center.Node.LocalXY, center.Size) = isLabel
            ? (Pivot(target) + new Vector2(target.Width * LabelShift, 0), target.Size + new Vector2(LabelMargin))
            : (area.Center, area.Size);

        var isAbove = PointsDown || FromAbove || area.Min.Y < BottomEdge;
        var side = new Vector2(area.Max.X > RightEdge ? -1 : 1, isAbove ? -1 : 1);
        // With a caption the tip stays at the window's corner, off the words and clear of whatever stands below.
        var reach = area.Size == target.WorldRect.Size ? new Vector2(Reach) : Vector2.Zero;
        var corner = Vector2.Max(center.Size / 2 - reach, Vector2.Zero);
        // From above it points at the middle, and so leaves the words at either end of a bar in sight.
        if (PointsDown)
            corner.X = 0;
        var (tip, facing) = ClearWay(
            Rect.Around(area.Center, center.Size + new Vector2(2)),
            side * corner * new Vector2(1, -1),
            side
        );
        finger.LocalXY = tip - area.Center;
        finger.LocalScale = new(facing, 1);
    }

    /// <summary>
    /// The corner that it would rather come to, unless the hand would lie there on words, such as a caption under a
    /// button or a name above a bar: then the first other corner, or the middle of a side, where it covers none and
    /// stays on the screen; and failing those, from below the words that it would cover, pointing up at them.
    /// </summary>
    (Vector2 Tip, Vector2 Side) ClearWay(Rect window, Vector2 offset, Vector2 preferred)
    {
        // The words of what it points at are its own: the tip keeps to a corner of them.
        var middle = window.Center;
        words.Clear();
        for (var i = 0; i < Node.Roots.Count; i++)
            AddWords(Node.Roots[i], words);
        var kept = 0;
        for (var i = 0; i < words.Count; i++)
            if (!window.Contains(words[i].Min) || !window.Contains(words[i].Max))
                words[kept++] = words[i];
        words.RemoveRange(kept, words.Count - kept);
        var beside = offset with { Y = 0 };
        var flipped = preferred with { Y = -preferred.Y };
        var mirrored = preferred with { X = -preferred.X };
        var hand = HandAt(middle + offset, preferred);
        var lowest = float.PositiveInfinity;
        foreach (var word in words)
            if (hand.Overlaps(word))
                lowest = MathF.Min(lowest, word.Min.Y);
        var belowWords = float.IsPositiveInfinity(lowest) ? middle : new(middle.X, lowest - WordRoom);
        Span<(Vector2, Vector2)> ways =
        [
            (middle + offset, preferred),
            (middle + offset * flipped * preferred, flipped),
            (middle + offset * mirrored * preferred, mirrored),
            (middle - offset, -preferred),
            (middle + beside, preferred with { Y = 1 }),
            (middle - beside, new(-preferred.X, 1)),
            (belowWords, preferred with { Y = 1 }),
        ];
        foreach (var way in ways)
            if (Fits(way, words, everywhere: true, window))
                return way;
        // Where every way lies on some words, it keeps off those by what it points at, its caption before all.
        foreach (var way in ways)
            if (Fits(way, words, everywhere: false, window))
                return way;
        return ways[0];
    }

    /// <summary>
    /// Whether the hand stays on the screen and off the words: all of them, or only those near the window, within
    /// <see cref="CaptionReach"/>.
    /// </summary>
    static bool Fits((Vector2 Tip, Vector2 Side) way, List<Rect> words, bool everywhere, Rect window)
    {
        var hand = HandAt(way.Tip, way.Side);
        if (!Screen.Contains(hand.Min) || !Screen.Contains(hand.Max))
            return false;
        var near = Rect.Around(window.Center, window.Size + new Vector2(2 * CaptionReach));
        foreach (var word in words)
            if ((everywhere || near.Overlaps(word)) && hand.Overlaps(word))
                return false;
        return true;
    }

    /// <summary>Where the hand's picture lies with its tip at a point, coming from that side.</summary>
    static Rect HandAt(Vector2 tip, Vector2 side)
    {
        var (one, other) = (tip + HandFromTip.Min * side, tip + HandFromTip.Max * side);
        return Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>
    /// The shown words at and below a node. It runs every frame over the whole screen, so it keeps out of hidden
    /// branches, where no label is live, and allocates nothing.
    /// </summary>
    static void AddWords(Node node, List<Rect> into)
    {
        if (!node.ActiveInHierarchy)
            return;
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Label { IsLive: true } label && label.Text != "")
                into.Add(label.WorldRect);
        for (var i = 0; i < node.Children.Count; i++)
            AddWords(node.Children[i], into);
    }

    /// <summary>A control with the words that are its own, such as the caption under a round button, which stay lit.</summary>
    Rect WithCaption(Widget widget)
    {
        words.Clear();
        AddWords(widget.Node, words);
        var all = widget.WorldRect;
        foreach (var word in words)
            all = Rect.Between(Vector2.Min(all.Min, word.Min), Vector2.Max(all.Max, word.Max));
        return all;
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
