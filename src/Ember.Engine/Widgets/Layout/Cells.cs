using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Lists whose first child is the hidden pattern of their cells.</summary>
public static class Cells
{
    /// <summary>Shows one cell for each item, reusing the cells of earlier calls and hiding those left over.</summary>
    /// <typeparam name="TCell">A component of the pattern, or <see cref="Node"/>.</typeparam>
    public static void Fill<TCell, TItem>(this Node list, IEnumerable<TItem> items, Action<TCell, TItem> show)
        where TCell : SceneObject
    {
        var used = 0;
        foreach (var item in items)
        {
            var cell = At(list, used++);
            cell.Active = true;
            show(As<TCell>(cell), item);
        }
        HideFrom(list, used);
    }

    public static void Fill<TCell, TItem>(this Layout list, IEnumerable<TItem> items, Action<TCell, TItem> show)
        where TCell : SceneObject => list.Node.Fill(items, show);

    internal static Node At(Node list, int index)
    {
        list.Children[0].Active = false;
        while (list.Children.Count <= index + 1)
            list.Children[0].Clone(list);
        return list.Children[index + 1];
    }

    internal static void HideFrom(Node list, int index)
    {
        list.Children[0].Active = false;
        for (var i = index + 1; i < list.Children.Count; i++)
            list.Children[i].Active = false;
    }

    internal static TCell As<TCell>(Node cell)
        where TCell : SceneObject => cell as TCell ?? cell.Require<TCell>();
}
