using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Puts each child at the centre of a cell, row by row.</summary>
public sealed class Grid : Layout
{
    public Vector2 Cell { get; set; } = new(104);

    /// <summary>0 puts all in one row.</summary>
    public int Columns { get; set; }

    protected override void Place(List<Node> children)
    {
        var columns = Math.Max(Columns > 0 ? Columns : children.Count, 1);
        var block = Cell * new Vector2(columns, (children.Count + columns - 1) / columns);
        var topLeft = new Vector2(0, block.Y) - block * Pivot.Fraction();
        foreach (var (i, child) in children.Index())
            child.LocalXY = topLeft + Cell * new Vector2(i % columns + 0.5f, -(i / columns + 0.5f));
    }
}
