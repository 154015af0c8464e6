using System.Globalization;
using System.Numerics;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Journeys.Harness;

/// <summary>
/// What is on screen. In a path such as <c>Panel_Start/btnStart</c> each name is looked for at any depth below the one
/// before it, among shown nodes only, and <c>name[2]</c> is the third of that name.
/// </summary>
public static class Sight
{
    public static Node? Find(string path) => FindAll(path).FirstOrDefault();

    public static IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return names[1..]
            .Aggregate(
                Named(Shown(Node.Roots), names[0]),
                (found, name) => found.SelectMany(node => Named(Shown(node.Children), name))
            );
    }

    public static IEnumerable<Label> Labels() => Live<Label>();

    /// <summary>Every live component of a type.</summary>
    public static IEnumerable<T> Live<T>()
        where T : Component =>
        Shown(Node.Roots).SelectMany(node => node.Components.OfType<T>()).Where(each => each.IsLive);

    /// <summary>Where a tap would hit the node's hitbox or, if it has none, the first one below it.</summary>
    public static Vector2? TapPoint(Node node) =>
        Shown([node]).FirstOrDefault(each => each.Get<Hitbox>() != null) is { } target
            ? Canvas.Current.TapPoint(target)
            : null;

    /// <summary>The hitboxes that a tap could reach and that would do something.</summary>
    public static IEnumerable<Hitbox> Controls() =>
        Live<Hitbox>()
            .Where(box =>
                box is Button { Interactable: true } or TextField or Slider
                || (box.Clicked ?? box.DragStarted) != null
                || box.Pressed != null
                || box.Dragged != null
            )
            .Where(box => Canvas.Current.TapPoint(box.Node) != null);

    internal static string Describe() =>
        $"Scene {SceneLoad.ActiveScene}.\nCan be tapped: {string.Join(", ", Controls().Select(box => $"{box.Node.GetInParent<Panel>()?.Node.Name}/{box.Node.Name}").Distinct().Take(30))}"
        + $"\nTexts: {string.Join(" | ", Labels().Select(label => label.Text).Where(text => text != "").Take(30))}";

    static IEnumerable<Node> Named(IEnumerable<Node> nodes, string name) =>
        name.TrimEnd(']').Split('[') is [var plain, var index]
            ? nodes.Where(node => node.Name == plain).Skip(int.Parse(index, CultureInfo.InvariantCulture)).Take(1)
            : nodes.Where(node => node.Name == name);

    static IEnumerable<Node> Shown(IEnumerable<Node> tops)
    {
        var pending = new Stack<Node>(tops.Reverse());
        while (pending.TryPop(out var node))
        {
            if (!node.ActiveInHierarchy)
                continue;

            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                pending.Push(node.Children[i]);
        }
    }
}
