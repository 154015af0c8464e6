using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>A tutorial's highlight: it dims the screen and takes its taps, except for a window that keeps to one widget.</summary>
public sealed class UIFilter : Component
{
    [Bind]
    public Widget center = null!;

    Widget? target;

    public void UpdatePanel(Widget pivot)
    {
        target = pivot;
        Update();
    }

    // The widget may still be flying in or growing.
    protected override void Update()
    {
        if (!target)
            return;

        var area = target.WorldRect;
        (center.Node.LocalXY, center.Size) = (area.Center, area.Size);
    }
}
