using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.BattleView;

/// <summary>The tabs through which the player gives one command a turn. They are hidden from the command until the turn is over.</summary>
public sealed class Panel_Battle : MonoSingleton<Panel_Battle>
{
    /// <summary>The tabs and their contents.</summary>
    [Bind]
    Node selectPanel = null!;

    /// <summary>Takes the taps while an attempt to run is undecided.</summary>
    [Bind]
    Node shield = null!;

    /// <summary>Asks for the next monster while the player has none on the field.</summary>
    [Bind]
    Node reliefPrompt = null!;

    /// <summary>In the order of <see cref="FSelectType"/>, as are the contents.</summary>
    [Bind]
    List<BattleSelectNode> SelectTabs = null!;

    [Bind]
    List<Node> selectPanels = null!;

    public bool AwaitsCommand => (selectPanel.Active && !shield.Active) || SkillAction.Instance.AsksForTarget;

    /// <summary>The monsters have entered: the first command may be given.</summary>
    public void ReadyBattle()
    {
        SelectPanelState(FSelectType.Fight);
        SkillAction.Instance.ShowSkillDetails(PVETeam.Me.Monster);
        MonsterAction.Instance.RefreshBatMonsList();
        ItemsAction.Instance.RefreshList();
        CatchAction.Instance.RefreshList();
        BattleMessageBox.Instance!.Show(true);
        BattleLogMsg.Log(Localization.Format("k5086", BattleFlow.Current.TurnsCount));
        BattleTutorial.CommandsShown?.Invoke();
    }

    public void SelectPanelState(FSelectType type)
    {
        Tab(FSelectType.Catch).isEnabled = BattleLineup.IsWild && PVETeam.Me.IsStanding;
        if (!Tab(type).isEnabled)
            return;
        ShowSelectPanel(true);
        reliefPrompt.Active = !PVETeam.Me.IsStanding;
        foreach (var (index, content) in selectPanels.Index())
            content.Active = index == (int)type;
        foreach (var tab in SelectTabs)
            tab.ShowSelectBG(tab == Tab(type));
    }

    public void ShowSelectPanel(bool bShow)
    {
        selectPanel.Active = bShow;
        shield.Active = false;
        SkillAction.Instance.HideTargetBox();
    }

    /// <summary>The player has no monster on the field.</summary>
    public void ChangeMonForbidClick() => Enable(false, FSelectType.Fight, FSelectType.Recover, FSelectType.Catch);

    public void RestoreAllClick()
    {
        Enable(true, FSelectType.Fight, FSelectType.Monster, FSelectType.Recover);
        if (PlayerPlace.area_type != GameAreaType.In_MA_T1_H8_L1)
            Enable(true, FSelectType.Catch, FSelectType.Runaway);
    }

    /// <summary>It costs no turn, so the commands go on as they were.</summary>
    public async Routine RunawayFailed()
    {
        // Away from the wild only a battle of the story refuses a run; in the wild, a monster that is held fast.
        BattleLogMsg.Log(Localization.Get(BattleLineup.IsWild ? "k5080" : "battle_no_run"));
        await PVETeam.Me.Animate((view, done) => view.PlayRunAway(false, done));
        ShowSelectPanel(true);
    }

    protected override void Start()
    {
        foreach (var type in Enum.GetValues<FSelectType>())
            Tab(type).OnClick(type == FSelectType.Runaway ? BtnRunaway : () => SelectPanelState(type));
        // The greyed tab changes nothing; it only says why.
        Tab(FSelectType.Catch).Refused = () =>
        {
            if (BattleLineup.enemyType is EnemyType.Trainer or EnemyType.FightNPC)
                GetAwardsManager.Tip("battle_no_catch");
        };
    }

    BattleSelectNode Tab(FSelectType type) => SelectTabs[(int)type];

    void Enable(bool enabled, params ReadOnlySpan<FSelectType> types)
    {
        foreach (var type in types)
            Tab(type).isEnabled = enabled;
    }

    void BtnRunaway()
    {
        ShowSelectPanel(BattleFlow.Current.CanAct);
        shield.Active = true;
        BattleFlow.Current.RunAway();
    }
}
