namespace Ember.Engine.Scenes;

/// <summary>Finding nodes and components up and down the tree. Hidden nodes are searched too.</summary>
public static class NodeSearch
{
    /// <summary>The node at a path of child names; "." is the node itself and ".." its parent.</summary>
    public static Node? Find(this Node node, string path)
    {
        Node? at = node;
        foreach (var range in path.AsSpan().Split('/'))
            at = at?.Step(path.AsSpan(range));
        return at;
    }

    /// <summary>The nearest node below with this name.</summary>
    public static Node? FindDeep(this Node node, string name)
    {
        var queue = new Queue<Node>([node]);
        while (queue.TryDequeue(out var next))
            for (var i = 0; i < next.Children.Count; i++)
            {
                if (next.Children[i].Name == name)
                    return next.Children[i];
                queue.Enqueue(next.Children[i]);
            }
        return null;
    }

    /// <summary>The node and everything below it, parents first.</summary>
    public static IEnumerable<Node> Subtree(this Node node)
    {
        var stack = new Stack<Node>([node]);
        while (stack.TryPop(out var next))
        {
            yield return next;
            for (var i = next.Children.Count - 1; i >= 0; i--)
                stack.Push(next.Children[i]);
        }
    }

    public static T? GetInChildren<T>(this Node node)
        where T : class
    {
        var found = node.Get<T>();
        for (var i = 0; found is null && i < node.Children.Count; i++)
            found = node.Children[i].GetInChildren<T>();
        return found;
    }

    public static IEnumerable<T> GetAllInChildren<T>(this Node node) =>
        node.Subtree().SelectMany(each => each.Components.OfType<T>());

    public static T? GetInParent<T>(this Node node)
        where T : class => node.Get<T>() ?? node.Parent?.GetInParent<T>();

    static Node? Step(this Node node, ReadOnlySpan<char> name)
    {
        if (name is ".")
            return node;
        if (name is "..")
            return node.Parent;
        for (var i = 0; i < node.Children.Count; i++)
            if (name.SequenceEqual(node.Children[i].Name))
                return node.Children[i];
        return null;
    }
}
