using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>The whole UI: it draws the panels, says what lies under a point, and holds what all widgets share.</summary>
public sealed class Canvas : IDrawPass
{
    readonly DrawOrder order = new();

    public Canvas()
    {
        Input.Feed.Receiver = new PointerRouter(this);
        Compositor.Current.Add(this);
    }

    public static Canvas Current => Runtime.Current.Service<Canvas>();

    /// <summary>Gives the text of a label's key. Setting it, as on a change of language, refreshes every such label.</summary>
    public Func<string, string?> TextSource
    {
        get;
        set
        {
            field = value;
            foreach (var label in Node.Roots.SelectMany(root => root.GetAllInChildren<Label>()).ToList())
                label.Localize();
        }
    } = key => key;

    /// <summary>Played when a button that is not silent is clicked.</summary>
    public Action? ClickSound { get; set; }

    public Typeface Typeface { get; } = new("complex", "simhei");

    internal HashSet<Panel> Panels { get; } = [];
    internal LayoutQueue Layouts { get; } = new();

    int IDrawPass.Depth => Compositor.WidgetDepth;

    void IDrawPass.Draw(DrawList list)
    {
        foreach (ref readonly var item in Sorted<Widget>())
        {
            var transform = item.Component.Node.WorldMatrix;
            transform.M42 -= item.Look.Drop;
            (list.Transform, list.Clip, list.Tint) = (transform, item.Look.Clip, item.Look.Tint);
            (list.Blend, list.Shade) = (Blend.Alpha, item.Look.Grey ? Shade.Grey : Shade.Normal);
            ((Widget)item.Component).Draw(list);
        }
    }

    /// <summary>What a tap at this point would hit.</summary>
    public Hitbox? HitAt(Vector2 point) => HitAt(point, Sorted<Hitbox>());

    /// <summary>A point at which a tap would hit this node's hitbox; null when it is hidden, covered or scrolled away.</summary>
    public Vector2? TapPoint(Node node) => node.Get<Hitbox>() is { } target ? TapPoint(target, Sorted<Hitbox>()) : null;

    /// <summary>The topmost hitbox with this shortcut that the pointer could reach.</summary>
    internal Hitbox? ShortcutOwner(Key key)
    {
        var items = Sorted<Hitbox>();
        for (var i = items.Length - 1; i >= 0; i--)
            if (
                items[i].Component is Hitbox box
                && (box.Shortcut == key || key == Key.Back && box.Closes)
                && TapPoint(box, items) is not null
            )
                return box;
        return null;
    }

    static Vector2? TapPoint(Hitbox target, ReadOnlySpan<DrawOrder.Item> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Component != target)
                continue;
            var area = target.WorldRect.Intersect(item.Look.Clip);
            foreach (var y in (ReadOnlySpan<float>)[0.5f, 0.05f, 0.95f])
            foreach (var x in (ReadOnlySpan<float>)[0.5f, 0.05f, 0.95f])
                if (area.Min + area.Size * new Vector2(x, y) is var point && HitAt(point, items) == target)
                    return point;
        }
        return null;
    }

    static Hitbox? HitAt(Vector2 point, ReadOnlySpan<DrawOrder.Item> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Look.Clip.Contains(point) && items[i].Component is Hitbox box && box.Contains(point))
                return box;
        return null;
    }

    ReadOnlySpan<DrawOrder.Item> Sorted<T>()
        where T : Component
    {
        Layouts.Flush();
        return order.Collect<T>(Panels);
    }
}
