/*
 * Shows one quest as a row of the journal and reports clicks on itself to Panel_Quest, which
 * decides on the selection.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>A row of the journal.</summary>
public sealed class UIQuestItem : Component
{
    const string SELECTED = "mission_selected";
    const string PICKUPED = "mission_pickuped";
    const string UNLOCKED = "mission_unlocked";
    static readonly Color titleColor = Color.FromBytes(95, 164, 195);

    [Bind]
    Label labTitle = null!;

    public QuestBean Quest { get; private set; } = null!;

    public void UpdatePanel(QuestBean questBean)
    {
        // Set before SetSelect, which reads the status from it.
        Quest = questBean;
        labTitle.Text = questBean.GetTitleWithState(titleColor);
        SetSelect(false);
    }

    /// <summary>
    /// Selection outranks the status: a selected row looks the same whether its quest is running or
    /// not, and clearing it brings back the sprite for its status.
    /// </summary>
    public void SetSelect(bool state) =>
        Node.Require<Image>().SpriteName =
            state ? SELECTED
            : Quest.status == M_State.PickUped ? PICKUPED
            : UNLOCKED;

    protected override void Awake() => Node.OnClick(() => Panel_Quest.Instance!.ClickQuestTitle(this));
}
