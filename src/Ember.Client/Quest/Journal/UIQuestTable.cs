/*
 * Fills one group of journal rows and folds it in and out. Show rebuilds the rows and keeps the
 * fold state; a click flips that state and has the journal lay out its left side again.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>The heading of a group of the journal, which folds the group's rows in and out.</summary>
public sealed class UIQuestTable : Component
{
    /// <summary>Holds the rows.</summary>
    public Stack tab = null!;

    [Bind]
    Node icon = null!;

    bool foldOut = true;

    /// <summary>
    /// Holds the rows last shown, in order, also while folded; Panel_Quest takes its default
    /// selection from here.
    /// </summary>
    public List<UIQuestItem> items { get; } = [];

    public void Show(List<QuestBean> quests)
    {
        // The fill below only appends, so old rows must go first.
        items.Clear();
        tab.Fill(
            quests,
            (UIQuestItem row, QuestBean quest) =>
            {
                row.UpdatePanel(quest);
                items.Add(row);
            }
        );
        UpdatePanel();
    }

    public void UpdatePanel()
    {
        icon.LocalEuler = new(0, 0, foldOut ? 0 : 90);
        tab.Node.Active = foldOut;
    }

    protected override void Awake() =>
        Node.OnClick(() =>
        {
            foldOut = !foldOut;
            UpdatePanel();
            Panel_Quest.Instance!.UpdatePanelLeft();
        });
}
