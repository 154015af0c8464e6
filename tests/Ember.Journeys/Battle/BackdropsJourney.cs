/*
 * Drives the battle view through its backdrops with battle records that the journey pushes in the
 * server's name, so no opponent is left to chance. Play first shows the two openings with the
 * versus animation on, then turns it off and calls Show for each scene, once single and once
 * double. Words photographs the rising hit texts. Each part ends in RunAway, since the next one
 * starts a battle of its own.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Journeys.Battle;

/// <summary>
/// One against one and two against two on every backdrop, with tall monsters whose every stat stage has changed: each head
/// bar, with its marks, stays whole on the screen.
/// </summary>
sealed class BackdropsJourney : BattleJourney
{
    const string Tall = "10009";
    const string Taller = "10108";
    const string Stilt = "10034";

    /// <summary>
    /// Coarse frames keep a journey of so many battles short.
    /// </summary>
    protected internal override float FrameSeconds => 0.1f;

    /// <summary>With an empty bag, so that the catch and item tabs say that they have nothing.</summary>
    protected internal override void Seed(Player player) => player.Bag.Items.Clear();

    protected internal override void Play()
    {
        Bot.EnterGame();
        Field(Make(Cindlamb, 20, Bump), Make(Drizzlet, 18, Bump));
        // Comes before the setting below, because Intro needs the versus animation that the loop
        // skips.
        Intro();
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 1);
        // Default is left out; a scene added to the enum is covered without a change here.
        foreach (var scene in Enum.GetValues<FightSceneType>().Where(scene => scene != FightSceneType.Default))
        {
            // The record is split at its spaces: 0 1 10108 12 0 40 becomes six fields. A leading 0
            // is used for the single battle and 3 for the double one, and Show tells them apart by
            // it.
            Show(scene, $"0 1 {Enemy(Taller)}", $"battle_backdrop_{scene}_single");
            Show(
                scene,
                $"3 0 2 {Enemy(Tall)} {Enemy(Podkin)} 1 {Enemy(Drizzlet)} 2 {Enemy(Stilt)} {Enemy(Cindlamb)}",
                $"battle_backdrop_{scene}_double"
            );
        }
        Words();
        Field(Make(Podkin, 5));
    }

    /// <summary>A critical hit and a telling one, at the moment that their words rise over the two enemies.</summary>
    void Words()
    {
        // The client's opening goes first, and the pushed response then fills it with enemies.
        FDUtils.StartBattleAnim("WTurnipig2", FightSceneType.Forest);
        var record = $"3 0 2 {Enemy(Podkin)} {Enemy(Cindlamb)} 1 {Enemy(Drizzlet)} 2 {Enemy(Drizzlet)} {Enemy(Podkin)}";
        Push(Area_ReadyToBattleResponse, StartBattle_Succeed, record.Split(' '));
        Bot.WaitForCommand();
        Words("3_3|1||1014|0|3:1#2|30_1#18_3|JJ|0", "battle_words");
        Words("3_3|1||1014|0|3:1#2|0_4#6_5|JJ|0", "battle_words_weak");
        RunAway();
    }

    void Words(string turn, string picture)
    {
        // The count of two further down would be wrong if words of the turn before were still
        // rising.
        Bot.WaitUntil(() => !Sight.Live<RiseText>().Any(), what: "the last words to fade");
        Push(Area_UseSkillResponse, UseSkill_Succeed, turn.Split('|'));
        // Two texts must be alive at once, so a turn given here has to raise exactly two.
        Bot.WaitUntil(() => Sight.Live<RiseText>().Count() == 2, what: "the words over the two hits");
        Bot.Shot(picture, after: 0.4f);
        // The turn plays out before the next push, or the two would overlap.
        Bot.WaitForCommand();
    }

    /// <summary>
    /// Four fields for each enemy, the same but for the species.
    /// </summary>
    static string Enemy(string species) => $"{species} 12 0 40";

    void Intro()
    {
        // Undone by Play once both openings have been shown.
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 0);
        FDUtils.StartBattleAnim("WTurnipig2", FightSceneType.Field);
        Intro("battle_vs");
        var battles = BattleManager.Instance;
        var trainer = battles.generVSNPCInfo("BugFan", LocalizationEx.Get("npcTaper", true));
        // A trainer's opening goes through EnterFighting directly, as it takes an intro built from
        // an NPC's name instead of a monster's.
        battles.EnterFighting(FightSceneType.Indoor, trainer, battles.OpenVSAnimation, GameUIType.Panel_Battle);
        Intro("battle_vs_trainer");
    }

    void Intro(string picture)
    {
        // The emblem marks the moment when the animation is far enough along for a picture.
        Bot.WaitFor("Panel_VS_Anims/emblem");
        Bot.Shot(picture, after: 0.4f);
        // The enemies are pushed only after the panel has gone, so that the whole animation is
        // seen.
        Bot.WaitUntilGone("Panel_VS_Anims");
        Push(Area_ReadyToBattleResponse, StartBattle_Succeed, $"0 1 {Enemy(Podkin)}".Split(' '));
        Bot.WaitForCommand();
        RunAway();
    }

    void Show(FightSceneType scene, string record, string picture)
    {
        FDUtils.StartBattleAnim("WTurnipig2", scene);
        Push(Area_ReadyToBattleResponse, StartBattle_Succeed, record.Split(' '));
        Bot.WaitForCommand();
        ChangeEveryStage();
        Bot.Shot(picture);
        // The empty tabs look no different elsewhere, so one single battle on Field is enough for
        // them. FightTab is tapped last to bring the skills back.
        if (scene == FightSceneType.Field && record.StartsWith('0'))
        {
            Bot.Tap(BattleMoves.CatchTab);
            Bot.Shot("battle_no_orbs");
            Bot.Tap(BattleMoves.ItemTab);
            Bot.Shot("battle_no_items");
            Bot.Tap(BattleMoves.FightTab);
        }
        // Inactive widgets are passed over, since their rectangles are not drawn. Checking each
        // widget by itself names the offending one by its path.
        foreach (var bar in Panel_Battle.Instance!.Node.GetAllInChildren<UIBattleMonstersMsg>())
        foreach (var widget in bar.Node.GetAllInChildren<Widget>().Where(widget => widget.Node.ActiveInHierarchy))
        {
            var rect = widget.WorldRect;
            Check.That(
                rect.X >= DrawList.Screen.X && rect.MaxX <= DrawList.Screen.MaxX && rect.MaxY <= DrawList.Screen.MaxY,
                $"{widget.Node.Path} lies within the screen on {scene}"
            );
        }
        RunAway();
    }

    /// <summary>Raises every stage of the enemies and lowers every stage of the player's side, as a turn would.</summary>
    static void ChangeEveryStage()
    {
        // Units without a view are dropped, so the same code serves one against one and two
        // against two.
        var units = Enum.GetValues<PVETeam>().Where(unit => unit.View is not null).ToList();
        foreach (var unit in units)
        foreach (var stat in Enum.GetValues<ModRanks>())
            ModifyRanks.Instance.UpdateAllRanks(unit, stat, unit.IsOurs ? -1 : 1, enableLog: false);
        // The icons are fetched anew after the ranks have changed; updating the ranks in
        // ModifyRanks is a step apart from showing them.
        foreach (var unit in units)
            unit.View!.RefreshModRanks(ModifyRanks.Instance.GetModRankIcons(unit));
        // A burn adds a condition mark to the stage marks, which makes the first enemy's bar
        // fuller still.
        PVETeam.PVEen1.View!.RefreshAbNormal(PVETeam.PVEen1.Monster, FDUtils.GetAbnormal(1, (int)MonState.Burn));
    }

    void RunAway()
    {
        Push(Area_RunawayResponse, Runaway_Succeed);
        // Either outcome will do, because LeaveBattle handles a battle that is over as well as one
        // with a result panel.
        Bot.WaitUntil(() => !Bot.IsInBattle || Bot.SeesResult, what: "the way out");
        Bot.LeaveBattle();
    }
}
