/*
 * Shows the title and target of the main quest on the map and opens the journal on a tap. Awake
 * hooks it to two outside signals: a change of quest state rewrites the text, and the battle code
 * shows or hides the box. Both hooks go through Instance and do nothing when there is no panel.
 */
using Ember.Client.Battle;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>The box on the map that says what the story wants next, and opens the journal.</summary>
public sealed class Panel_QuestTips : OpenPanel<Panel_QuestTips>
{
    static readonly Color TitleColor = Color.FromBytes(0xff, 0xeb, 0x04);

    [Bind]
    Node Task_Content = null!;

    [Bind]
    Label labtext = null!,
        lab_TaskInfo = null!;

    public void SetLabQuestInfo()
    {
        var quest = MainQuestDispatch.QuestMain;
        labtext.Text = "[b]" + quest.GetTitle(TitleColor);
        lab_TaskInfo.Text = "[b]" + quest.GetTargetDesc(MainType.Main, quest.quest_id ?? "", Panel: false);
    }

    /// <summary>
    /// Hiding goes straight through; only showing asks HudCover first. When the cover holds, the
    /// box's own active state is left as it was.
    /// </summary>
    public void SetTipsStatus(bool status)
    {
        // A floor of the time gate shows its own display in this place.
        if (status && HudCover.Holds())
        {
            HudCover.ShowInstead();
            return;
        }

        Node.Active = status;
        if (status)
            Panel_PlayerInfo.Instance?.RefreshInfo();
    }

    public bool getTipsStatus() => Node.Active;

    protected override void Awake()
    {
        QuestBase.subQuestStateChange = _ => Instance?.SetLabQuestInfo();
        BattleHooks.ShowStoryTips = shown => Instance?.SetTipsStatus(shown);
        Task_Content.OnClick(() =>
            UICore.Instance.LoadUI<Panel_Quest>(
                GameUIType.Panel_Quest,
                journal =>
                {
                    // The money panel is shown along with the journal, whose back button hides it
                    // again.
                    Panel_Money.Instance?.Show(true);
                    journal.UpdatePanel();
                }
            )
        );
    }
}
