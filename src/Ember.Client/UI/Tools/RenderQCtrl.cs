using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>A node of a tree that hands out rising places in the draw order: depths to panels, sort orders to effects.</summary>
public sealed class RenderQCtrl : Component
{
    public RQCType rqcType;
    public List<RenderQCtrl> childs = [];

    /// <summary>How many places this node moves on.</summary>
    public int depth;

    List<Renderer> renderers = [];

    public void Init() => renderers = rqcType == RQCType.Effect ? [.. Node.GetAllInChildren<Renderer>()] : [];

    public void AddChild(RenderQCtrl rq)
    {
        if (!childs.Contains(rq))
            childs.Add(rq);
    }

    public void Arrange(ref int queueId)
    {
        queueId += depth;
        if (rqcType == RQCType.PanelNode)
            Node.Require<Panel>().Depth = queueId;
        ResetMatRQ(queueId);
        foreach (var child in childs)
            child.Arrange(ref queueId);
    }

    public void ResetMatRQ(int queueId) => renderers.ForEach(renderer => renderer.SortOrder = queueId);

    /// <summary>Takes the nearest of its kind in each branch below as its children.</summary>
    public void ReGetChilds() => childs = [.. Nearest(Node)];

    static IEnumerable<RenderQCtrl> Nearest(Node node) =>
        node.Children.SelectMany(child => child.Get<RenderQCtrl>() is { } found ? [found] : Nearest(child));
}
