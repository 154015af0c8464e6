using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>Measures branches of widgets.</summary>
public static class Bounds
{
    /// <summary>In its own space: the node's widget or, without one, the extent of what is shown below it.</summary>
    public static Rect Of(Node node)
    {
        if (node.Get<Widget>() is { } widget)
            return widget.LocalRect;

        Rect all = default;
        for (var i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active && InParent(node.Children[i]) is { IsEmpty: false } rect)
                all = all.IsEmpty ? rect : Rect.Between(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max));
        return all;
    }

    public static Rect InParent(Node node)
    {
        var (rect, scale) = (Of(node), node.LocalScale.AsVector2());
        return Rect.Between(node.LocalXY + rect.Min * scale, node.LocalXY + rect.Max * scale);
    }

    /// <summary>The upright rectangle of UI space around a rectangle of the node's own space.</summary>
    public static Rect InWorld(Rect rect, Node node)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        var reach =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width
            + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height;
        return Rect.Around(Vector2.Transform(rect.Center, matrix), reach);
    }

    static Vector2 AsVector2(this Vector3 vector) => new(vector.X, vector.Y);
}
