using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using static Ember.Protocol.MythsChalleProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The challenges of the mythical monsters: each myth's record, the inspires bought for its next battle, and the
/// start of that battle, which waits until every inspire has been answered. A refused inspire is taken back.
/// </summary>
public sealed class MythsChalleDispatch()
    : Dispatch<MythsChalleDispatch>(ServerProtocol.Monster, MonsterType.MythsChalle)
{
    /// <summary>Each inspire raises the maximum HP of the team by this share for the next battle with its myth.</summary>
    public const float HpPerInspire = 0.05f;

    public Dictionary<int, MythsChaBean> dic_inspire { get; } = [];

    /// <summary>One entry for each inspire that waits for its reply, with what to give back if it is refused.</summary>
    public Queue<Action> InspireQueue { get; } = [];

    /// <summary>A myth battle is running: its end restores the team instead of refilling it.</summary>
    public bool isMythBattle { get; private set; }

    Routine? battleStart;

    public int GetInspireCount(int mythsId) => dic_inspire.GetValueOrDefault(mythsId)?.inspire ?? 0;

    public void UpdateInspireCount(int mythsId, int count)
    {
        if (dic_inspire.TryGetValue(mythsId, out var record))
            record.inspire = count;
        else
            dic_inspire[mythsId] = new MythsChaBean { inspire = count };
    }

    /// <param name="takeBack">Undoes the price and the count if the server refuses.</param>
    public void MythsInspireRequest(int mythsId, Action takeBack)
    {
        InspireQueue.Enqueue(takeBack);
        Send(Area_MythsInspireRequest, mythsId);
    }

    public void MythsBattleRequest(int mythsId)
    {
        isMythBattle = true;
        battleStart?.Stop();
        battleStart = Run(StartWhenInspired(mythsId));
    }

    /// <summary>Called first when a battle is left: after a myth's, the team is whole again and its bonus gone.</summary>
    public bool RestoreMonsterData_2()
    {
        if (!isMythBattle)
            return false;

        isMythBattle = false;
        foreach (var monster in MonMainInfoDispatch.dic_monInfo.Values)
            monster.other_scale = 1;
        RestoreDispatch.Instance.ResetAllStatus();
        return true;
    }

    protected override void Awake()
    {
        // A myth that the game has not drawn yet is not on its dais, and its place answers nothing.
        MapActivities.OpenMythChallenge = mythsId =>
        {
            if (FixedDataMonster.Instance.GetBean(mythsId) is not null)
                OpenMythChallengeUI(mythsId);
        };
        BattleHooks.RestoresTeam = RestoreMonsterData_2;
    }

    /// <summary>Opens the challenge of a myth with the inspires bought for it.</summary>
    public static void OpenMythChallengeUI(int mythsId)
    {
        var count = Instance.GetInspireCount(mythsId);
        UICore.Instance.LoadUI<Panel_MythMonsChallange>(
            GameUIType.Panel_MythMonsChallange,
            panel => panel.InitChallangePanel(mythsId, count)
        );
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_LoadChallStatusResponse => StatusLoaded,
            Area_MythsInspireResponse => Inspired,
            _ => null,
        };

    async Routine StartWhenInspired(int mythsId)
    {
        while (InspireQueue.Count > 0)
        {
            Log.Info("在等待....");
            await Wait.Frame;
        }

        var inspires = GetInspireCount(mythsId);
        if (inspires != 0)
            foreach (var monster in MonMainInfoDispatch.dic_monInfo.Values)
                monster.other_scale = 1 + inspires * HpPerInspire;
        RestoreDispatch.Instance.ResetAllStatus();
        FDUtils.SendMsgToServ(
            ServerProtocol.Sence,
            SenceType.BattleReq,
            BattleReqProtocol.Area_MythsChallenRequest,
            Payload.Of(mythsId)
        );
        battleStart = null;
    }

    void StatusLoaded(MsgFormart push)
    {
        if (push.command == LoadChallStatus_NoRecord)
        {
            Log.Info("LoadChallStatusNoRecord");
            return;
        }

        if (push.command != LoadChallStatus_Succeed)
        {
            Log.Info("LoadChallStatus_InvalidMessage");
            return;
        }

        var payload = push.Payload();
        var groups = new List<(int Id, MythsChaBean Record)>();
        while (payload.Remaining >= 5)
            groups.Add(
                (
                    payload.Int(),
                    new MythsChaBean
                    {
                        inspire = payload.Int(),
                        fir_shrad = payload.Int() == 1,
                        challen_times = payload.Int(),
                        win_times = payload.Int(),
                    }
                )
            );
        foreach (var (id, record) in groups)
            dic_inspire.TryAdd(id, record);
    }

    void Inspired(MsgFormart reply)
    {
        InspireQueue.TryDequeue(out var takeBack);
        if (reply.command == MythsInspire_Succeed)
        {
            Log.Info("MythsInspireSuccess!");
            return;
        }

        Log.Error("MythsInspireFailed");
        takeBack?.Invoke();
        Panel_MythMonsChallange.Instance?.Refresh();
    }
}

/// <summary>One myth's challenge record. Only the inspires are read; the rest is kept as the server sends it.</summary>
public sealed class MythsChaBean
{
    public int inspire;
    public bool fir_shrad;
    public int challen_times;
    public int win_times;
}
