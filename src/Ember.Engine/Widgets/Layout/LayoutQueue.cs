using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>A component that places what is below its node, again whenever that changes.</summary>
internal interface ILayout
{
    Node Node { get; }
    bool IsLive { get; }
    void Reposition();
}

/// <summary>Gathers the layouts whose contents changed and runs each once, inner ones first, before anyone looks.</summary>
internal sealed class LayoutQueue
{
    readonly PriorityQueue<ILayout, int> innerFirst = new();
    readonly HashSet<ILayout> waiting = [];

    public LayoutQueue() => Runtime.Current.FrameEnding += Flush;

    public void InvalidateAbove(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        for (var i = 0; i < above.Components.Count; i++)
            if (above.Components[i] is ILayout { IsLive: true } layout && waiting.Add(layout))
                innerFirst.Enqueue(layout, -Level(above));
    }

    public void Flush()
    {
        while (innerFirst.TryDequeue(out var layout, out _))
        {
            try
            {
                if (layout.IsLive)
                    layout.Reposition();
            }
            finally
            {
                waiting.Remove(layout);
            }
        }
    }

    static int Level(Node? node) => node is null ? 0 : 1 + Level(node.Parent);
}
