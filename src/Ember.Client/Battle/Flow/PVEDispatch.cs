/*
 * Sends the player's battle commands and routes each reply by its area. The start reply sets flags
 * on BattleManager and stores the raw record, which ReadyToBattle parses later. Replies to
 * commands go through InBattle, which hands a step to ProgmInProcess; that step plays a turn,
 * keeps data for an animation, or gives the choice back after a refusal. Panels reach the state
 * kept here through PVEFlow.
 */
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Client.Battle;

/// <summary>The player's commands and the server's answers, most of which carry a turn to play.</summary>
public sealed class PVEDispatch() : Dispatch<PVEDispatch>(ServerProtocol.Battle, BattleType.PVE)
{
    /// <inheritdoc cref="BattleLineup.enemy1_monInfoList"/>
    public static List<MonsterInfo> enemy1_monInfoList
    {
        // The line-up lives in BattleLineup; this property and the three after it pass through to
        // it, so there is no second copy to keep in step.
        get => BattleLineup.enemy1_monInfoList;
        set => BattleLineup.enemy1_monInfoList = value;
    }

    /// <inheritdoc cref="BattleLineup.enemy2_monInfoList"/>
    public static List<MonsterInfo> enemy2_monInfoList
    {
        get => BattleLineup.enemy2_monInfoList;
        set => BattleLineup.enemy2_monInfoList = value;
    }

    /// <inheritdoc cref="BattleLineup.ourTeam_monInfoList"/>
    public static List<MonsterInfo> ourTeam_monInfoList
    {
        get => BattleLineup.ourTeam_monInfoList;
        set => BattleLineup.ourTeam_monInfoList = value;
    }

    /// <inheritdoc cref="BattleLineup.BattleDebug"/>
    public static bool BattleDebug
    {
        get => BattleLineup.BattleDebug;
        set => BattleLineup.BattleDebug = value;
    }

    /// <summary>
    /// Starts at 1, and Reset puts it back to 1 between battles.
    /// </summary>
    public int TurnsCount { get; set; } = 1;

    /// <summary>
    /// Installs the flow through which the panels and the stage call this class.
    /// </summary>
    protected override void Awake() => BattleFlow.Current = new PVEFlow();

    /// <summary>
    /// Reset leaves this alone; ReadyToBattle sets it to None when the next start record is read.
    /// </summary>
    public ShowLoseUIType showLoseUIType { get; set; }
    public bool catchMonster { get; set; }

    /// <summary>What the throw's end goes on with: the caught monster, a turn, or nothing. Null until the reply comes.</summary>
    public List<string>? catchMonsterResonse { get; set; }

    /// <summary>The line for the throw's end; null when the server refused the ball.</summary>
    public string? CatchLogKey { get; private set; }

    public void UseSkillRequest(List<string> list) => SendAndWait(Area_UseSkillRequest, list);

    public void CatchMonsterRequest(string ballId) => SendAndWait(Area_CatchMonsterRequest, ballId);

    /// <summary>
    /// The message carries the monster before the item, the reverse of the parameters.
    /// </summary>
    public void SelectRecoverItemRequest(string ItemId, string mon_hashId) =>
        SendAndWait(Area_UseItemsRequest, mon_hashId, ItemId);

    /// <param name="order">The place in the team, from 0; null when the monster on the field cannot act.</param>
    public void ChangeMonsterRequest(int? order) =>
        SendAndWait(Area_ChangeMonterRequest, order is { } place ? [place] : Array.Empty<int>());

    public void RunawayRequest() => SendAndWait(Area_RunawayRequest);

    /// <summary>A flight that has happened already. The server sends the team anew, as its last turn may be half played.</summary>
    public void ReportCalledOff() => Send(Area_RunawayRequest, Runaway_CalledOff);

    public void TeamerAutoSkillRequest() => SendAndWait(Area_TeamerAutoSkillRequest);

    /// <summary>
    /// Serves both a catch and a flight from a wild monster. The null continuation means that
    /// neither the win nor the loss handler runs.
    /// </summary>
    public void Catch_RunExitFight()
    {
        UICore.Instance.DeletePanel(GameUIType.Panel_Battle);
        BattleManager.Instance.ExitFighting(null);
    }

    /// <summary>
    /// Called on the way out of a battle. The reply must go back to null here, because null is how
    /// a throw tells that its answer has not come.
    /// </summary>
    public void Reset()
    {
        (enemy1_monInfoList, enemy2_monInfoList, ourTeam_monInfoList) = ([], [], []);
        (TurnsCount, catchMonster, catchMonsterResonse) = (1, false, null);
    }

    /// <summary>
    /// The start reply does without InBattle, because it sets flags and has no step to follow. An
    /// unknown area gives null.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_ReadyToBattleResponse => OnStart,
            Area_UseSkillResponse => InBattle(OnSkill),
            Area_CatchMonsterResponse => InBattle(OnCatch),
            Area_UseItemsResponse => InBattle(OnItem),
            Area_ChangeMonterResponse => InBattle(OnChange),
            Area_RunawayResponse => InBattle(OnRunaway),
            Area_TeamerAutoSkillResponse => InBattle(OnAllyActed),
            Area_AchvRefreshResponse => AchvNews.Carried,
            _ => null,
        };

    /// <summary>
    /// Wraps a handler so that the loading screen closes first and the step runs through
    /// ProgmInProcess. The handler is passed as a function, so the payload is not read until Follow
    /// calls it. Without a ProgmInProcess the reply is dropped.
    /// </summary>
    static Action<MsgFormart> InBattle(Func<int, PayloadReader, Routine> handle) =>
        reply =>
        {
            SyncLocLoading.Instance.CloseLoading();
            if (ProgmInProcess.Instance)
                ProgmInProcess.Instance.Follow(() => handle(reply.command, reply.Payload()));
        };

    static Routine Play(PayloadReader turn) => ProgmInProcess.Instance.ReciveData(turn);

    /// <summary>
    /// Ends a refused command: recover undoes the choice on the client, and the finished routine
    /// means that no turn is played.
    /// </summary>
    static Routine Refused(string command, int result, Action recover)
    {
        Log.Info($"The server refused the {command} with {result}");
        recover();
        return Routine.Done;
    }

    static void OnStart(MsgFormart reply)
    {
        // A record for a battle that has been left, or never entered, has no stage to play on.
        if (BattleManager.Instance is not { isBattle: true } battles)
        {
            Log.Warning($"Dropped a start record with no battle to begin: {reply}");
            return;
        }
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command != StartBattle_Succeed)
        {
            // BattleManager waits for either flag. This one makes it abandon the battle, and also
            // keeps it from reporting a flight to the server.
            battles.StartRefused = true;
            return;
        }
        // Ends the wait in BattleManager.Begin, which then has the record below turned into
        // monsters.
        battles.DataReady = true;
        UICore.Instance.NotAllowControl();
        ReadyToBattle.BatFormationList = reply.Payload().Rest();
    }

    /// <summary>
    /// Here and in OnItem, the choice is confirmed before the turn plays, and a refusal takes it
    /// back instead.
    /// </summary>
    static Routine OnSkill(int result, PayloadReader reply)
    {
        if (result != UseSkill_Succeed)
            return Refused("skill", result, SkillAction.Instance.TakeBack);

        SkillAction.Instance.Confirm();
        return Play(reply);
    }

    /// <summary>
    /// Fills the three catch properties that the throw's animation reads, and plays a turn itself
    /// in just two cases.
    /// </summary>
    Routine OnCatch(int result, PayloadReader reply)
    {
        var playsAtOnce = result is CatchMonster_DontAct or CatchMyth_Failed_NotWeak;
        catchMonster = result == CatchMonster_Succeed;
        // When the turn plays at once the reader must stay untouched for Play, so the list is
        // empty; it is not null, which would mean that no reply has come. Otherwise the whole
        // payload is kept for the end of the throw.
        catchMonsterResonse = playsAtOnce ? [] : reply.Rest();
        CatchLogKey = result switch
        {
            CatchMonster_Succeed => "k5077",
            CatchMonster_Failed or CatchMonster_DontAct => "k5078",
            CatchMyth_Failed_NotWeak => "k50780",
            _ => null,
        };
        return playsAtOnce ? Play(reply) : Routine.Done;
    }

    static Routine OnItem(int result, PayloadReader reply)
    {
        if (result is not (UseItems_Succeed or UseItems_DontAct))
            return Refused("item", result, ItemsAction.Instance.TakeBack);

        ItemsAction.Instance.Confirm();
        // Both accepted results confirm the item, but UseItems_DontAct skips the item's own
        // handler and goes straight to the turn.
        return result == UseItems_Succeed ? ItemsAction.Instance.ItemResponseHandler(reply) : Play(reply);
    }

    static Routine OnChange(int result, PayloadReader reply)
    {
        // This result writes its line and then still falls to the last case below, which brings
        // back the choice of monster.
        if (result == ChangeMonter_NotAllowed)
            CantLeaveMan.Instance.ShowCantLeaveLog(PVETeam.Me);
        // On success the first number is taken off the reply before the reader is passed on, as
        // arguments are evaluated from left to right; swapping the two would change what Accepted
        // receives.
        return result switch
        {
            ChangeMonter_Succeed => ChangeMonAction.Instance.Accepted(reply.Int(), reply),
            ChangeMonter_DontAct => Play(reply),
            _ => Refused("switch", result, () => Panel_Battle.Instance.SelectPanelState(FSelectType.Monster)),
        };
    }

    /// <summary>
    /// Of the accepted results, only Runaway_DontAct goes on to read a turn from the reply.
    /// </summary>
    static Routine OnRunaway(int result, PayloadReader reply) =>
        result switch
        {
            Runaway_Succeed => BattleEnd.RunAway(),
            Runaway_DontAct => Play(reply),
            Runaway_Failed => Panel_Battle.Instance.RunawayFailed(),
            // The server knows of no battle, so no other command would get the player out either.
            _ => throw new PayloadException($"the flight was refused with {result}"),
        };

    /// <summary>
    /// There is no choice of the player's to give back here, so a refusal throws instead of going
    /// through Refused.
    /// </summary>
    static Routine OnAllyActed(int result, PayloadReader reply) =>
        result == TeamerAutoSkill_Succeed ? Play(reply) : throw new PayloadException("the ally's turn was refused");
}
