/*
 * Keeps the enabled renderers in a list that they join and leave through Register and Unregister.
 * Draw picks those of one host and set of layers, lets each add one or more items through Enqueue,
 * sorts the items and renders them, switching sprite masks on the way. The item list is refilled
 * by each Draw.
 */
using System.Runtime.InteropServices;

namespace Ember.Engine.Drawing;

/// <summary>Knows every live renderer, and draws those of one camera or host from back to front.</summary>
internal sealed class RenderQueue
{
    /// <summary>
    /// The sort is not stable, so renderer order and then part settle ties that would otherwise
    /// fall arbitrarily.
    /// </summary>
    static readonly Comparison<Item> BackToFront = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder)
        : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
        : a.Renderer != b.Renderer ? a.Renderer.Order.CompareTo(b.Renderer.Order)
        : a.Part.CompareTo(b.Part);

    readonly List<Renderer> live = [];
    readonly List<Item> items = [];

    public static RenderQueue Current => Runtime.Current.Service<RenderQueue>();

    public void Register(Renderer renderer)
    {
        renderer.Slot = live.Count;
        live.Add(renderer);
    }

    /// <summary>
    /// The last renderer moves into the freed slot and takes over its number, so nothing is
    /// searched or shifted: removing slot 1 of 4 moves slot 3 to 1.
    /// </summary>
    public void Unregister(Renderer renderer)
    {
        (live[renderer.Slot] = live[^1]).Slot = renderer.Slot;
        live.RemoveAt(live.Count - 1);
    }

    public void Add(Renderer renderer, float depth, int part = 0) =>
        items.Add(new(renderer, renderer.SortOrder, depth, part));

    public void Draw(DrawList list, in View view, IRendererHost? host, string[]? layers)
    {
        items.Clear();
        // Null layers let every layer pass, since the test then yields null, which is not false.
        foreach (var renderer in live)
            if (renderer.Host == host && layers?.Contains(renderer.Layer?.Name ?? RenderLayer.Default) != false)
                renderer.Enqueue(this, view);
        CollectionsMarshal.AsSpan(items).Sort(BackToFront);

        var settings = (list.Transform, list.Blend, list.Shade);
        SpriteMask? applied = null;
        foreach (var item in items)
        {
            var mask = item.Renderer.Mask is { IsLive: true } above ? above : null;
            // Neighbouring items under the same mask share one application of it.
            if (mask != applied)
            {
                list.EndMask();
                (applied = mask)?.Apply(list, view);
            }
            item.Renderer.Render(list, view, item.Part);
        }
        list.EndMask();
        (list.Transform, list.Blend, list.Shade) = settings;
    }

    readonly record struct Item(Renderer Renderer, int SortOrder, float Depth, int Part);
}
