using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>The way into and out of every battle. The screen opens at once, before the server has answered.</summary>
public sealed class BattleManager : MonoSingleton<BattleManager>
{
    static readonly string[] BattleBundles = ["mons_b", "skill", "other_effect"];

    /// <summary>The trainer on the map whose challenge this battle answers.</summary>
    public IChallenger? battleSearchNPC { get; set; }

    public bool isBattle { get; private set; }

    /// <summary>The server's start record has arrived and is not yet taken.</summary>
    public bool DataReady { get; set; }

    /// <summary>The server refused the battle that is being entered.</summary>
    public bool StartRefused { get; set; }

    public VSAnimUIInfo? NowVSInfo { get; private set; }

    // The way in, which a battle that is left before it has begun must not go on with.
    Routine? entry,
        opening;

    protected override void Awake() => ControlLock.HeldByBattle = () => Instance is { isBattle: true };

    public VSAnimUIInfo generVSMonsterInfo(MonsterBean bean) => Against(bean.icon, bean.GetName());

    public VSAnimUIInfo generVSNPCInfo(NPCCData nPCCData) =>
        generVSNPCInfo(nPCCData.type == NPCType.NMan0 ? "ZhiYuan" : $"{nPCCData.type}", nPCCData.getName());

    public VSAnimUIInfo generVSNPCInfo(string icon, string _name) => Against("icon_" + icon, _name);

    /// <param name="fl">Runs once the stage shows: <see cref="OpenVSAnimation"/> for every battle that the server plays.</param>
    public void EnterFighting(FightSceneType fsType, VSAnimUIInfo vSAnimUI, Action? fl, GameUIType gameUIType)
    {
        (isBattle, DataReady, StartRefused, NowVSInfo) = (true, false, false, vSAnimUI);
        AudioManager.Instance.BattleBGMPlay(BattleSound.CombatMusic);
        BattleHooks.ShowStoryTips?.Invoke(false);
        UICore.Instance.NotAllowControl();
        entry = Run(Enter());

        async Routine Enter()
        {
            await Wipe(covers: true);
            UICore.Instance.ClearPanelPool();
            Panel_Money.Instance?.Show(false);
            Memory.Collect();
            await Wait.For(done => UICore.Instance.LoadUI(gameUIType, true, _ => done()));
            await Wait.For(done => LoadResourceManager.Instance.LoadFightScene($"{fsType}", done));
            await Wipe(covers: false);
            fl?.Invoke();
        }
    }

    /// <summary>Plays the intro, waits for the start record, and brings the monsters on.</summary>
    public void OpenVSAnimation() => opening = Run(OrAbandon(Begin()));

    /// <summary>The intro alone.</summary>
    public void PlayFadeInOutAnimEnd(Action end) =>
        UICore.Instance.LoadUI<Panel_VS_Anims>(GameUIType.Panel_VS_Anims, intro => intro.Play(NowVSInfo!, end));

    public void ExitFighting(Action? fl)
    {
        var restored = BattleHooks.RestoresTeam?.Invoke() == true;
        isBattle = false;
        entry?.Stop();
        opening?.Stop();
        AudioManager.Instance.BattleBGMStop();
        Run(Exit(fl));
        if (!restored && !FDUtils.MonAllDead() && PlayerPlace.area_type != GameAreaType.In_MA_T1_H8_L1)
            RestoreDispatch.Instance.AutoHP_PPRequest();
    }

    /// <summary>Takes the player out of a battle that cannot go on, such as after a record that makes no sense.</summary>
    public void Abandon(string reason)
    {
        Log.Error($"The battle cannot go on: {reason}");
        if (!isBattle)
            return;
        SyncLocLoading.Instance.CloseLoading();
        if (!StartRefused)
            PVEDispatch.Instance.ReportCalledOff();
        UICore.Instance.DeletePanel(GameUIType.Panel_Battle);
        UICore.Instance.DeletePanel(GameUIType.Panel_Battle_Win);
        PVEDispatch.Instance.showLoseUIType = ShowLoseUIType.RunAway;
        GetAwardsManager.Tip("battle_abandoned");
        ExitFighting(BattleResultHandler.ExitAbandonedHandler);
    }

    /// <summary>Follows a step of the battle, and abandons the battle if the step fails.</summary>
    public static async Routine OrAbandon(Routine step)
    {
        try
        {
            await step;
        }
        catch (Exception failure)
        {
            Instance.Abandon($"{failure}");
        }
    }

    static Routine Wipe(bool covers) => BattleHooks.Wipe?.Invoke(covers) ?? Routine.Done;

    static VSAnimUIInfo Against(string icon, string name) =>
        new()
        {
            leftPlayerIcon = RoleDispatch.Instance.getIconName(),
            leftName = RoleDispatch.Instance.nickname,
            rightPlayerIcon = icon,
            rightName = name,
        };

    async Routine Begin()
    {
        if (!SystemSettingKey.SkipsBattleIntro)
            await Wait.For(PlayFadeInOutAnimEnd);
        if (!DataReady)
            SyncLocLoading.Instance.NormalRequestShow();
        await Wait.Until(() => DataReady || StartRefused);
        if (!DataReady)
        {
            Abandon("the server refused to start it");
            return;
        }
        DataReady = false;
        await LoadBattleMonster();
        Panel_Battle.Instance.ReadyBattle();
    }

    static async Routine LoadBattleMonster()
    {
        ReadyToBattle.StartBattleHandler();
        BattleScenes.ourFightMonsters.Clear();
        BattleScenes.enemyFightMonsters.Clear();
        await PVETeam.Me.SendOut(MonsterAction.Instance.GetDefaultAliveOrder());
        await PVETeam.PVEen1.SendOut(0);
        foreach (var side in (PVETeam[])[PVETeam.PVEOur, PVETeam.PVEen2])
        {
            if (side.Team.Count > 0)
                await side.SendOut(0);
        }
    }

    async Routine Exit(Action? fl)
    {
        var fledFrom = PVEDispatch.Instance.showLoseUIType == ShowLoseUIType.RunAway ? battleSearchNPC : null;
        battleSearchNPC = null;
        BattleHooks.Left?.Invoke();
        await Wipe(covers: true);
        BattleScenes.Instance?.Node.Destroy();
        UICore.Instance.DeletePanel(GameUIType.Panel_CatchMonTutorial);
        UICore.Instance.DeletePanel(GameUIType.Panel_TutorialBattle);
        Memory.Collect();
        BattleSkillManager.Instance.UnLoadPrefabs(true);
        BattleScenes.ourFightMonsters.Clear();
        BattleScenes.enemyFightMonsters.Clear();
        BattleScenes.ourFightUIBar.Clear();
        BattleScenes.enemyFightUIBar.Clear();
        PVEDispatch.Instance.Reset();
        BattleHooks.ShowStoryTips?.Invoke(true);

        await Wipe(covers: false);
        // A trainer that has been destroyed meanwhile tests as absent.
        if (fledFrom != null && (fledFrom is not Component trainer || trainer))
            fledFrom.RunAwayBackToPoint();
        else
            UICore.Instance.AllowControl();
        BattleHooks.Returned?.Invoke();
        BattleHooks.Reopen?.Invoke();
        if (Panel_Main.Instance?.IsFolding() == true)
            AchvNews.LoadBanner();
        foreach (var bundle in BattleBundles)
            LoadResourceManager.Instance.UnLoadABByLikeName(bundle);
        Memory.UnloadUnusedAssets();
        fl?.Invoke();
    }
}
