/*
 * Lists the live components of one type that lie in panels, each with the look it inherits and its
 * place in the order. Collect marks the nodes that lead to panels, lets Visit walk down from the
 * roots, and sorts what it found. Place and look are passed by value, so a node affects its own
 * branch and not its siblings.
 */
using System.Runtime.InteropServices;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Walks the panels and lists their widgets or hitboxes from back to front.</summary>
internal sealed class DrawOrder
{
    readonly List<Item> items = [];
    readonly HashSet<Node> hosts = [];
    int layers;

    /// <summary>The list is valid until the next call.</summary>
    public ReadOnlySpan<Item> Collect<T>(HashSet<Panel> panels)
        where T : Component
    {
        items.Clear();
        hosts.Clear();
        layers = 0;
        // The climb stops at a marked node, whose ancestors are marked already.
        foreach (var panel in panels)
            for (var node = panel.Node; node is not null && hosts.Add(node); )
                node = node.Parent;

        var roots = Node.Roots;
        for (var i = 0; i < roots.Count; i++)
            Visit<T>(roots[i], default, new(DrawList.Screen, Color.White));

        var found = CollectionsMarshal.AsSpan(items);
        // Compares panel depth, then layer, then depth; the index keeps the walk's order among
        // equals, since the sort is not stable.
        found.Sort(static (a, b) => a.Place == b.Place ? a.Index - b.Index : a.Place.CompareTo(b.Place));
        return found;
    }

    void Visit<T>(Node node, (int PanelDepth, int Layer, int Depth) place, Look look)
        where T : Component
    {
        // Layer 0 means outside any panel, where only branches that lead to one are walked.
        if (!node.Active || (place.Layer == 0 && !hosts.Contains(node)))
            return;

        Button? button = null;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            button ??= components[i] as Button;
            if (components[i] is not Widget { IsLive: true } widget)
                continue;

            look.Tint = look.Tint.Faded(Math.Clamp(widget.Alpha, 0, 1));
            look.Grey |= widget.Grey;
            // A panel of depth 2 inside the first one, of depth 1, turns (1, 1, 0) into (3, 2, 0);
            // with depth 0 it would stay in the outer layer.
            if (widget is Panel && (place.Layer == 0 || widget.Depth != 0))
                place = (place.PanelDepth + widget.Depth, ++layers, 0);
            else
                place.Depth += widget.Depth;
            if (widget is Panel { Clip: true })
                look.Clip = look.Clip.Intersect(widget.WorldRect);
        }

        // What has faded away or is clipped away takes no taps either.
        if (look.Tint.A <= 0 || look.Clip.IsEmpty)
            return;

        button?.StyleFace(ref look);
        for (var i = 0; place.Layer > 0 && i < components.Count; i++)
            if (components[i] is T { IsLive: true } wanted)
                items.Add(new(wanted, look, place, items.Count));

        // Comes after the node's own items are listed, so it moves only the children.
        button?.StyleContent(ref look);
        for (var i = 0; i < node.Children.Count; i++)
            Visit<T>(node.Children[i], place, look);
    }

    public readonly record struct Item(Component Component, Look Look, (int, int, int) Place, int Index);
}
