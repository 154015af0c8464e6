/*
 * Shows one function of an NPC as an underlined title and passes a click on it to UIDialogMenu,
 * which fills, highlights and closes the list.
 */
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>An entry of an NPC's menu.</summary>
public sealed class UIDialogFunc : Component
{
    [Bind]
    public Label labTitle = null!;

    [Bind]
    Node mark = null!;

    public int functionId { get; private set; }

    public void UpdatePanel(int src_functionId)
    {
        functionId = src_functionId;
        // An id without a setting gives an empty title instead of an exception.
        var key = UICore.dic_funUISetings.GetValueOrDefault(functionId, "");
        labTitle.Text = $"[u]{(key == "" ? "" : Localization.Get(key))}[/u]";
        AddHPTutorial.Running?.EntryOffered(labTitle);
    }

    public void ClickTitle()
    {
        // This also closes the talk, so the tutorial hears of the choice afterwards.
        UIDialogMenu.Instance!.ClickFunctionItem(functionId);
        AddHPTutorial.Running?.EntryChosen();
    }

    public void Highlight(bool on) => mark.Active = on;

    /// <summary>
    /// The menu grants this to the highlighted entry alone, and only once the line is written.
    /// </summary>
    public void TakesOk(bool takes) => Node.Require<Hitbox>().Shortcut = takes ? Key.Ok : Key.None;

    protected override void Awake() => Node.OnClick(ClickTitle);
}
