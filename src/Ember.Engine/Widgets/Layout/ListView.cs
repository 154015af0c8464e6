using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>
/// A scrolling list or grid of equal cells, of which only those in view exist. The content's first child is their
/// pattern. A cell is shown again for another item as it scrolls, so it must keep nothing of the last.
/// </summary>
public sealed class ListView : ScrollView
{
    /// <summary>For each cell, the item that it shows.</summary>
    readonly List<int> shown = [];
    Action<Node, int>? show;

    /// <summary>From the centre of one cell to the next.</summary>
    public Vector2 Cell { get; set; } = new(104);

    /// <summary>Cells side by side across the scrolling; 0 takes as many as fit.</summary>
    public int Columns { get; set; }

    public int Count { get; private set; }

    int Lanes => Columns > 0 ? Columns : Math.Max((int)(Horizontal ? View.Height / Cell.Y : View.Width / Cell.X), 1);

    /// <summary>Shows these items and keeps the scroll position as far as it can.</summary>
    /// <typeparam name="TCell">A component of the pattern, or <see cref="Node"/>.</typeparam>
    public void Fill<TCell, TItem>(IEnumerable<TItem> items, Action<TCell, TItem> showItem)
        where TCell : SceneObject
    {
        TItem[] all = [.. items];
        Count = all.Length;
        show = (cell, index) => showItem(Cells.As<TCell>(cell), all[index]);
        Refresh();
    }

    /// <summary>Shows the items in view again, after they or the selection changed.</summary>
    public void Refresh()
    {
        shown.Clear();
        Reposition();
    }

    public void ScrollTo(int index) => Uncover(Padding + index / Lanes * Along(Cell), Along(Cell));

    /// <summary>The cell that shows an item now, or null while the item is out of view.</summary>
    public Node? CellOf(int index) =>
        index >= 0 && shown.IndexOf(index) is >= 0 and var at ? Cells.At(Content, at) : null;

    protected override Rect Measure()
    {
        var rows = (Count + Lanes - 1) / Lanes;
        var size = Cell * (Horizontal ? new Vector2(rows, Lanes) : new Vector2(Lanes, rows));
        return Rect.Around(Vector2.Zero, size);
    }

    protected override void OnScrolled()
    {
        if (Content.Children.Count == 0)
            return;

        var lanes = Lanes;
        var pool = Math.Min(((int)MathF.Ceiling(Along(View.Size) / Along(Cell)) + 1) * lanes, Count);
        if (shown.Count != pool || pool == 0)
        {
            shown.Clear();
            shown.AddRange(Enumerable.Repeat(-1, pool));
            Cells.HideFrom(Content, pool);
        }

        var first = Math.Clamp((int)((Offset - Padding) / Along(Cell)) * lanes, 0, Count - pool);
        var block = Measure();
        for (var index = first; index < first + pool; index++)
        {
            if (shown[index % pool] == index)
                continue;
            shown[index % pool] = index;
            var (row, lane) = Math.DivRem(index, lanes);
            var (x, y) = Horizontal ? (row, lane) : (lane, row);
            var cell = Cells.At(Content, index % pool);
            cell.LocalXY = new(block.X + (x + 0.5f) * Cell.X, block.MaxY - (y + 0.5f) * Cell.Y);
            cell.Active = true;
            show!(cell, index);
        }
    }
}
