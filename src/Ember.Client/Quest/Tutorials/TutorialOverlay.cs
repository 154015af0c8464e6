using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>A layer over the game that shows one tip at a time, and can highlight the widget that the tip is about.</summary>
public abstract class TutorialOverlay<TSelf> : UISingleton<TSelf>
    where TSelf : TutorialOverlay<TSelf>
{
    [Bind]
    protected UIFilter filter = null!;

    /// <summary>Takes every tap while input is off.</summary>
    [Bind]
    protected Node container = null!;

    [Bind]
    List<Node> tips = [];

    public void EnableInput(bool state) => container.Active = !state;

    public virtual void HideTips() => Show(-1, null);

    /// <summary>Shows this tip alone; without a target, nothing is highlighted.</summary>
    protected void Show(int tip, Widget? target)
    {
        foreach (var (index, box) in tips.Index())
            box.Active = index == tip;
        filter.Node.Active = target is not null;
        if (target is not null)
            filter.UpdatePanel(target);
    }
}
