using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Activities;
using static Ember.Protocol.FBTrainerProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The counters of the trainer instances, filled after login and then changed here as the player challenges, sweeps,
/// resets and claims star boxes; the replies are only logged. It also charges the stamina of a trainer battle.
/// </summary>
public sealed class FBTrainerDispatch() : Dispatch<FBTrainerDispatch>(ServerProtocol.Quest, QuestType.FBTrainer)
{
    readonly Dictionary<AreaCategory, Dictionary<string, int>> dic_challenge = [];
    readonly Dictionary<AreaCategory, Dictionary<string, int>> dic_reset = [];
    readonly Dictionary<AreaCategory, List<bool>> dic_reward = [];

    /// <summary>The trainer of the last challenge started from the instances panel.</summary>
    Fub1TrainerBean? tmp_record;
    Routine? WaitRewardUI;
    Action? sweepTakeBack;

    public int GetChallengeCount(AreaCategory areaCategory, string npc_key) =>
        dic_challenge.GetValueOrDefault(areaCategory)?.GetValueOrDefault(npc_key, -1) ?? -1;

    /// <summary>Counts challenges within the limit; -1 when refused, which an unlimited trainer always is.</summary>
    public int UpdateChallengeCount(AreaCategory areaCategory, string npc_key, int saodang_count, int max_count)
    {
        var counts = dic_challenge.GetValueOrDefault(areaCategory);
        var count = (counts?.GetValueOrDefault(npc_key, -1) ?? -1) is var had and >= 0
            ? had + saodang_count
            : saodang_count;
        if (count > max_count)
            return -1;

        if (counts is null)
            dic_challenge[areaCategory] = counts = [];
        return counts[npc_key] = count;
    }

    public bool ResetChallengeCount(AreaCategory areaCategory, string npc_key) =>
        dic_challenge.GetValueOrDefault(areaCategory)?.Remove(npc_key) == true;

    public int GetResetCount(AreaCategory areaCategory, string npc_key) =>
        dic_reset.GetValueOrDefault(areaCategory)?.GetValueOrDefault(npc_key) ?? 0;

    /// <summary>Counts a bought reset; a first one is counted whatever the limit.</summary>
    public bool UpdateResetCount(AreaCategory areaCategory, string npc_key, int max_count)
    {
        if (!dic_reset.TryGetValue(areaCategory, out var resets))
            dic_reset[areaCategory] = resets = [];
        if (resets.TryGetValue(npc_key, out var bought))
        {
            if (bought + 1 > max_count)
                return false;
            resets[npc_key] = bought + 1;
        }
        else
            resets[npc_key] = 1;
        return true;
    }

    public List<bool>? GetRewardsState(AreaCategory areaCategory) => dic_reward.GetValueOrDefault(areaCategory);

    public void UpdateRewardState(AreaCategory areaCategory, int index)
    {
        if (!dic_reward.TryGetValue(areaCategory, out var boxes))
            dic_reward[areaCategory] = boxes = [false, false, false];
        boxes[index] = true;
    }

    public void GetBoxRewardRequest(Fub1LocBean location, int boxId) =>
        Send(Area_GetBoxRewardRequest, location.mapType, location.areaCategory, boxId);

    /// <param name="takeBack">Gives back the stamina and the challenges if the server refuses.</param>
    public void SaoDangRequest(Fub1TrainerBean trainer, int saodang_count, Action takeBack)
    {
        sweepTakeBack = takeBack;
        SendAndWait(Area_SaoDangRequest, trainer.mapType, trainer.gameAreaType, trainer.trainer_key, saodang_count);
    }

    /// <summary>Puts a trainer's count back to what it was; -1 stands for none yet.</summary>
    public void RestoreChallengeCount(AreaCategory areaCategory, string npc_key, int count)
    {
        if (count < 0)
            ResetChallengeCount(areaCategory, npc_key);
        else if (dic_challenge.TryGetValue(areaCategory, out var counts))
            counts[npc_key] = count;
    }

    public void ResetCountRequest(Fub1TrainerBean trainer) =>
        Send(Area_ResetRequest, trainer.mapType, trainer.gameAreaType, trainer.trainer_key);

    /// <summary>Starts a rematch: the battle comes from the scene server, and only a loss has a continuation.</summary>
    public void ChallangeRequest(Fub1TrainerBean trainer)
    {
        tmp_record = trainer;
        BattleResultHandler.lostBattle = Lose;
        var battles = BattleManager.Instance;
        var intro = battles.generVSNPCInfo(
            trainer.trainer_icon.Replace("icon_", ""),
            LocalizationEx.Get(trainer.trainer_key)
        );
        battles.EnterFighting(
            FDUtils.GetFightSceneByFightNPC(MapPlayerDispatch.map_type),
            intro,
            battles.OpenVSAnimation,
            GameUIType.Panel_Battle
        );
        FDUtils.SendMsgToServ(
            ServerProtocol.Sence,
            SenceType.PlayerCon,
            PlayerConProtocol.Area_FBTrainerChallRequest,
            Payload.Of(trainer.mapType, trainer.gameAreaType, trainer.trainer_key)
        );
        MapNPCDispatch.Instance.RecordFubenNPC(trainer.mapType, trainer.gameAreaType, trainer.trainer_key);
    }

    /// <summary>A win costs the trainer's stamina, a loss or a flight two; nobody pays more than he has.</summary>
    public void UpdatePlayerPhy(BattleResult batResult)
    {
        var trainer = Beaten();
        if (trainer is null)
            Log.Error("副本表没找到NPC：" + MapNPCDispatch.Instance.GetBattleNPC());
        var cost = batResult == BattleResult.Win ? trainer?.cost_physical ?? 0 : Fub1TrainerBean.StaminaForDefeat;
        RoleDispatch.Instance.updatePhysical(-cost);
    }

    /// <summary>One challenge more for the trainer just beaten, from the instances or on the map.</summary>
    public void UpdateChallengeCountByUI_MapNPC()
    {
        var trainer = Panel_Instances.Instance?.GetTrainerBean() ?? Beaten();
        if (trainer is not null)
            UpdateChallengeCount(trainer.areaCategory, trainer.trainer_key, 1, trainer.challange_count);
    }

    protected override void Awake()
    {
        base.Awake();
        BattleHooks.Reopen = () => Panel_Instances.Instance?.ShowPanel(true);
        BattleOutcome.TrainerSettled = result =>
        {
            UpdatePlayerPhy(result);
            if (result != BattleResult.Win)
                return;
            UpdateChallengeCountByUI_MapNPC();
            Panel_Instances.Instance?.RefreshStar();
        };
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_GetBoxRewardResponse => Confirmation.Of(
                Succeed,
                "GetBoxRewardSucceed",
                "宝箱领取错误，请检查副本配置表"
            ),
            Area_InitDataResponse => OnInit,
            Area_SaoDangResponse => OnSwept,
            Area_ResetResponse => Confirmation.Of(Succeed, "ResetSucceed", "重置副本出錯"),
            _ => null,
        };

    Fub1TrainerBean? Beaten()
    {
        var (table, key) = (FDFuben1.Instance, MapNPCDispatch.Instance.GetBattleNPC());
        return table.GetTrainerBean(MapPlayerDispatch.map_type, MapPlayerDispatch.area_type, key)
            ?? (tmp_record is { } last ? table.GetTrainerBean(last.mapType, last.gameAreaType, key) : null);
    }

    /// <summary>The trainers of a lost rematch go home only when the whole team fainted.</summary>
    void Lose()
    {
        if (!FDUtils.MonAllDead())
            return;

        Panel_Money.Instance?.Show(false);
        Panel_Main.Instance?.HideMenuQuick(false);
        UICore.Instance.DeletePanel(GameUIType.Panel_Instances);
        QuestBase.BackToRecPlace();
        RestoreDispatch.Instance.ResetAllStatusRequest();
    }

    /// <summary>Groups of four: the category, the challenges, the box flags, the resets. A category already held keeps its own.</summary>
    void OnInit(MsgFormart push)
    {
        if (push.command == InitData_NoRecord)
        {
            Log.Info("InitData_NoRecord");
            return;
        }
        if (push.command != Succeed)
        {
            Log.Error("InitData InvalidMessage");
            return;
        }

        var payload = push.Payload();
        var groups =
            new List<(
                AreaCategory Category,
                OrderedDictionary<string, int> Challenges,
                List<bool> Boxes,
                OrderedDictionary<string, int> Resets
            )>();
        while (payload.HasMore)
            groups.Add(
                (
                    payload.Enum<AreaCategory>(),
                    payload.Counts(',', pair => pair.Text()),
                    payload.Members(';').Each(flag => flag.Text() == "1"),
                    payload.Counts(',', pair => pair.Text())
                )
            );
        foreach (var (category, challenges, boxes, resets) in groups)
        {
            if (challenges.Count > 0)
                dic_challenge.TryAdd(category, new(challenges));
            if (boxes.Count > 0)
                dic_reward.TryAdd(category, boxes);
            if (resets.Count > 0)
                dic_reset.TryAdd(category, new(resets));
        }
    }

    /// <summary>One set of rewards per swept win, each credited at once and then shown round by round.</summary>
    void OnSwept(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command != Succeed)
        {
            Log.Info("SaoDang InvalidMessage");
            sweepTakeBack?.Invoke();
            sweepTakeBack = null;
            // The refusal may come before the panel that waits for it is up.
            if (Panel_SaodangRewards.Instance is { } waiting)
                waiting.Refused();
            else
                WaitRewardUI = Run(RefuseWhenShown());
            return;
        }

        Log.Info("SaoDangSucceed");
        sweepTakeBack = null;
        var payload = reply.Payload();
        var sets = new List<Dictionary<string, int>>();
        while (payload.HasMore)
        {
            var pairs = payload.Int(0) / 2;
            var set = new Dictionary<string, int>();
            for (var j = 0; j < pairs; j++)
                set[payload.Text()] = payload.Int();
            sets.Add(set);
        }
        foreach (var (id, amount) in sets.SelectMany(set => set))
            FDUtils.RewardUpdateItem(id, amount, tips: false);

        if (Panel_SaodangRewards.Instance is { } panel)
            panel.initPanel(sets);
        else
            WaitRewardUI = Run(OpenSaodangRewardUI(sets));
    }

    async Routine RefuseWhenShown()
    {
        await Wait.Until(() => Panel_SaodangRewards.Instance is not null);
        Panel_SaodangRewards.Instance!.Refused();
        WaitRewardUI = null;
    }

    async Routine OpenSaodangRewardUI(List<Dictionary<string, int>> sets)
    {
        await Wait.Until(() => Panel_SaodangRewards.Instance is not null);
        Panel_SaodangRewards.Instance!.initPanel(sets);
        WaitRewardUI = null;
    }
}
