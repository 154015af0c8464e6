/*
 * Lays children out by their measured bounds in two passes: the first sums their lengths and gaps
 * to find where the block starts, the second moves each child and advances by its length.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>A table of one column or one row: children of any size follow each other, lined up on the pivot.</summary>
[SuppressMessage("Naming", "CA1711", Justification = "A layout, not a collection; templates name it so.")]
public sealed class Stack : Layout
{
    public bool Horizontal { get; set; }
    public float Gap { get; set; } = 8;

    protected override void Place(List<Node> children)
    {
        var pivot = Pivot.Fraction();
        var length = children.Select(Bounds.InParent).Sum(rect => (Horizontal ? rect.Width : rect.Height) + Gap) - Gap;
        // Rows start at the left, columns at the top: heights 30 and 50 with gap 8 make 88, so a
        // centred column starts at 44.
        var along = Horizontal ? -length * pivot.X : length * (1 - pivot.Y);
        foreach (var child in children)
        {
            var rect = Bounds.InParent(child);
            var corner = Horizontal
                ? new Vector2(along, -rect.Height * pivot.Y)
                : new Vector2(-rect.Width * pivot.X, along - rect.Height);
            child.LocalXY += corner - rect.Min;
            along += Horizontal ? rect.Width + Gap : -(rect.Height + Gap);
        }
    }
}
