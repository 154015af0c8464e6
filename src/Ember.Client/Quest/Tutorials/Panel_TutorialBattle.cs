using Ember.Client.BattleView;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>Points at the first skill in the story's first battle, until a skill is tapped.</summary>
public sealed class Panel_TutorialBattle : TutorialOverlay<Panel_TutorialBattle>
{
    const string FirstBattleStep = "2004";

    bool isShown;

    /// <summary>A battle is ready for its first command.</summary>
    public static void OpenIfDue()
    {
        if (MainQuestDispatch.QuestMain.sub_id == FirstBattleStep)
            UICore.Instance.LoadUI<Panel_TutorialBattle>(GameUIType.Panel_TutorialBattle, tips => tips.ShowTips(true));
    }

    public void ShowTips(bool state)
    {
        isShown = state;
        Update();
    }

    protected override void Awake() => filter.Block(false);

    // The player may look at another tab first.
    protected override void Update()
    {
        if (isShown && SkillAction.Instance?.skillsList[0] is { IsLive: true } skill)
            Show(0, skill.Node.Require<Widget>());
        else
            HideTips();
    }
}
