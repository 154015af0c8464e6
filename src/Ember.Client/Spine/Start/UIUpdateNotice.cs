/*
 * Shows one notice page at a time: Open wires the back button and the tabs, then selects the first
 * tab, and a click on another switches to its page.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The start screen's notices, one page to a tab.</summary>
public sealed class UIUpdateNotice : Component
{
    [Bind]
    Button btnBack = null!;

    [Bind]
    List<UIUpdateNoticeButton> btns = null!;

    [Bind]
    List<Node> pages = null!;

    public void Open(Action callback)
    {
        btnBack.OnClick(callback);
        foreach (var tab in btns)
            tab.OnClick(() => Select(btns.IndexOf(tab)));
        Select(0);
    }

    void Select(int selected)
    {
        // Tabs and pages pair by index, so pages needs at least as many entries as btns.
        for (var i = 0; i < btns.Count; i++)
        {
            btns[i].SetState(i == selected);
            pages[i].Active = i == selected;
        }
    }
}
