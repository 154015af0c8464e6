/*
 * Gives the battle panel one handle on a tab: isEnabled reads and writes the button's own
 * Interactable, so there is no second flag to keep in step, and ShowSelectBG marks the chosen tab.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>One command tab.</summary>
public sealed class BattleSelectNode : Component
{
    [Bind]
    Button button = null!;

    [Bind]
    Node showBG = null!;

    [Transient]
    public bool isEnabled
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    /// <summary>What a click on the greyed tab says.</summary>
    public Action? Refused
    {
        set => button.Refused = value;
    }

    public void ShowSelectBG(bool bShow) => showBG.Active = bShow;
}
