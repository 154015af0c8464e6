/*
 * Runs the scripted battle of the catching lesson on the player's real controls. Teach is the
 * spine: it opens the hint overlay, plays two turns of choosing a skill and attacking, shows the
 * HP bar, has the ball chosen and thrown, announces the prize and leaves the battle. Each choice
 * pairs Offer, which shows a hint and lets taps through, with Withdraw, which hides it and shuts
 * input off again. LeftMonInfo, RightMonInfo and Prize must be set before Teach is called, and
 * both monsters must already stand on the stage.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.Quest;

/// <summary>Stands in for the battle panel in the lesson in catching: two hits, a look at the HP bar, and a throw that never fails.</summary>
public sealed class Panel_CatchMonTutorial : OpenPanel<Panel_CatchMonTutorial>, ISkillCast
{
    const string LentBall = "6_2";
    const int Hits = 2;
    /// <summary>
    /// Fixed damage, whatever skill is chosen. Against the wild monster's 15 HP, two hits leave 3,
    /// so it is weakened but still there to be caught.
    /// </summary>
    const int Damage = 6;
    const int CellsInList = 6;
    const float LineSeconds = 0.2f;

    [Bind]
    public List<MonsterSkillNode> skillsList = null!;

    [Bind]
    Node selectPanel = null!;

    /// <summary>In the order of <see cref="FSelectType"/>, as are the lists.</summary>
    [Bind]
    List<BattleSelectNode> selectNodes = null!;

    [Bind]
    List<Node> selectPanels = null!;

    [Bind]
    Grid catchPanel = null!,
        recoverPanel = null!;

    Panel_TutorialCatchMon overlay = null!;

    [Transient]
    public MonsterInfo LeftMonInfo { get; set; } = null!;

    [Transient]
    public MonsterInfo RightMonInfo { get; set; } = null!;

    /// <summary>What the card announces: the monster that the quest gives afterwards, of which the lesson's is a sketch.</summary>
    [Transient]
    public MonsterInfo Prize { get; set; } = null!;

    public UIBattleItemNode FirstBall { get; private set; } = null!;

    static BattleMonstersControl Ours => PVETeam.Me.View!;
    static BattleMonstersControl Wild => PVETeam.PVEen1.View!;

    /// <summary>
    /// The enum value is the index, so the order of the template's nodes must match FSelectType.
    /// </summary>
    public BattleSelectNode Tab(FSelectType type) => selectNodes[(int)type];

    /// <summary>From two monsters on the stage to the way out, whose end fires <see cref="QuestBase.FinishEvent"/>.</summary>
    public async Routine Teach()
    {
        ShowCommands();
        overlay = await UICore.Instance.Open<Panel_TutorialCatchMon>(GameUIType.Panel_TutorialCatchMon);
        for (var turn = 1; turn <= Hits; turn++)
        {
            await TurnCounter(turn);
            await Attack(await ChooseSkill());
        }

        // The throw is a turn of its own, so with two hits the counter shows 3.
        await TurnCounter(Hits + 1);
        await LookAtTheBar();
        await ChooseBall();
        await UseMonsterBall();
        UICore.Instance.DeletePanel(overlay.Node);
        await Wait.For(done => FDUtils.ShowGetMonsterTipsPanel(Prize, done));
        // The event fires from the exit's callback, and so lets CatchTutorial.Play go on only once
        // the battle has been left.
        BattleManager.Instance.ExitFighting(() => QuestBase.SetFinishEvent(""));
    }

    /// <summary>
    /// SkillAttackAnim is given this panel as its ISkillCast, and these members tell it who strikes
    /// and who is struck.
    /// </summary>
    BattleMonstersControl? ISkillCast.GetAtkerControl() => Ours;

    List<BattleMonstersControl> ISkillCast.GetTargetsControl() => [Wild];

    void ISkillCast.PlayAtkAnim(Action? fl) => Ours.PlayAtkAnim(Ours, fl);

    protected override void Start()
    {
        foreach (var type in Enum.GetValues<FSelectType>())
            Tab(type).OnClick(() => SelectPanelState(type));
        // The lesson has no path through these two tabs, and running away would break off its
        // script.
        Tab(FSelectType.Monster).isEnabled = Tab(FSelectType.Runaway).isEnabled = false;
    }

    protected override void OnDestroy() => CustomMotion.Instance?.StopAll();

    static async Routine TurnCounter(int turns)
    {
        await Wait.Seconds(LineSeconds);
        BattleLogMsg.Log(Localization.Format("k5086", turns));
        await Wait.Seconds(LineSeconds);
    }

    void ShowCommands()
    {
        SelectPanelState(FSelectType.Fight);
        ShowSkills();
        FillEmpty(recoverPanel);
        FirstBall = FillEmpty(catchPanel);
        FirstBall.Show(FixedDataItem.Instance.GetBean(LentBall)!, 1, canUse: true);
        BattleMessageBox.Instance!.Show(true);
    }

    void ShowSkills()
    {
        skillsList.ForEach(button => button.Hide());
        // Zip stops at the shorter side: with two skills, the buttons after the second stay hidden
        // from the line above.
        foreach (var (button, (skillId, pp)) in skillsList.Zip(LeftMonInfo.dic_skills))
            button.Show(skillId, pp);
    }

    /// <returns>The first cell.</returns>
    static UIBattleItemNode FillEmpty(Grid list)
    {
        var cells = new List<UIBattleItemNode>();
        // The cells are collected as the grid makes them, so that all can be hidden and the first
        // handed back for the lent ball.
        list.Fill(Enumerable.Range(0, CellsInList), (UIBattleItemNode cell, int _) => cells.Add(cell));
        cells.ForEach(cell => cell.Hide());
        return cells[0];
    }

    void SelectPanelState(FSelectType type)
    {
        selectPanel.Active = true;
        foreach (var (index, list) in selectPanels.Index())
            list.Active = index == (int)type;
        foreach (var tab in selectNodes)
            tab.ShowSelectBG(tab == Tab(type));
    }

    async Routine<string> ChooseSkill()
    {
        Offer(CatchHint.Skill);
        // A button's node name is taken as its skill id, which must be a key of dic_skills for
        // Attack to find it.
        var skillId = await Wait.For<string>(done =>
            skillsList.ForEach(button => button.OnClick(() => done(button.Node.Name)))
        );
        // The handlers go before input does, so a second tap cannot finish a choice already made.
        skillsList.ForEach(button => button.OnClick(null));
        Withdraw();
        return skillId;
    }

    async Routine Attack(string skillId)
    {
        var skill = FixedDataSkills.Instance.GetBean(skillId)!;
        // The lent monster spends PP as in a real battle, so that the lesson's numbers mean what it says they do.
        LeftMonInfo.dic_skills[skillId]--;
        // Redraws the buttons with the PP just spent, for example 35 down to 34.
        ShowSkills();
        await SkillAction.SkillAttackAnim(PVETeam.Me, LeftMonInfo.getNickName(), skill, this);
        await PVETeam.PVEen1.Flicker();
        RightMonInfo.setHp(RightMonInfo.hp - Damage);
        await Wait.For(done => Wild.RefreshMonInfoByTutorial(RightMonInfo, done));
    }

    async Routine LookAtTheBar()
    {
        // The overlay reads hpBar as soon as ShowTips runs, so the bar must be set first. The tap
        // that goes on reaches clickContainer only because the last Withdraw left input off.
        overlay.hpBar = Wild.uiBattleMonstersMsg!.GetHpBarWidget();
        overlay.ShowTips(CatchHint.HpBar);
        await Wait.For(done => overlay.clickContainer = done);
        overlay.clickContainer = null;
    }

    async Routine ChooseBall()
    {
        Offer(CatchHint.CatchTab);
        // The ball is live once the catch tab's list is shown. If the player already has that tab
        // open, the wait ends at once and the hint moves to the ball.
        await Wait.Until(() => FirstBall.IsLive);
        Offer(CatchHint.Ball);
        // OnClick itself is the listener here: it receives the wait's completion as its handler,
        // and null afterwards removes it.
        await Wait.For(FirstBall.OnClick);
        FirstBall.OnClick(null);
        Withdraw();
        // The only ball is in the air now.
        FirstBall.Hide();
    }

    async Routine UseMonsterBall()
    {
        // The stage plays whatever the server has answered, so an answer is laid ready.
        var battle = PVEDispatch.Instance;
        (battle.catchMonster, battle.catchMonsterResonse, CatchAction.currEBallTex) = (true, [], null);
        // The prepared answer must stay in place until the stage reports the end of the throw;
        // only then are the flag and the answer reset, so that they do not linger in PVEDispatch.
        await Wait.For(done => BattleScenes.Instance.CatchMonster(Wild, done));
        BattleLogMsg.Log(Localization.Get("k5125"));
        (battle.catchMonster, battle.catchMonsterResonse) = (false, null);
    }

    void Offer(CatchHint hint)
    {
        overlay.ShowTips(hint);
        overlay.EnableInput(true);
    }

    void Withdraw()
    {
        overlay.HideTips();
        overlay.EnableInput(false);
    }
}
