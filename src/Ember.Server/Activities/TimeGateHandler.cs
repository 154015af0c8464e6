/*
 * Moves a player through a climb that is kept in TimeGateState.Run: entering creates the run, a
 * won battle or a quick pass sets its Won flag, and that flag opens both the floor's chest and the
 * way up. Leaving, or logging in again, ends the run and may start a cooldown, which the next
 * entry pays off in coins. Handlers reach the state through State or Run, so that the day's
 * counters are rolled over before anything is checked against them. The arithmetic of costs,
 * cooldowns and levels is left to TimeGateRules.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.TimeGateProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// Runs the tower of the time gate: the day's entries, the cooldown after a run, the floors with their opponents
/// and chests, and the way to the myth floor. The client has paid what it shows before it asks; this side takes
/// the same price and refuses what the rules do not allow.
/// </summary>
sealed class TimeGateHandler() : Handler(ServerProtocol.Sence, SenceType.TimeGate), IListener<BattleEnded>
{
    /// <summary>The opponents of the tower are the fixed monsters whose ids begin so.</summary>
    const string OpponentPrefix = "TGate";

    /// <summary>
    /// Multiplied by the floor's number: the chests of floor 10 give 400.
    /// </summary>
    const int ExpPerFloor = 40;
    const int RewardFloorShare = 2;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_TGateEnterRequest, Enter, TGateEnter_InvalidMessage),
            On(Area_TGateNextFloorRequest, NextFloor, TGateNextFloor_InvalidMessage),
            On(Area_TGateExitRequest, Exit, TGateExit_InvalidMessage),
            On(Area_MythsFloorRequest, MythsFloor, MythsFloor_InvalidMessage),
            On(Area_StartBattleRequest, request => request.Player.StartBattle(() => Opponent(request))) with
            {
                ReplyArea = null,
            },
            On(Area_OpenBoxRequest, OpenBox, OpenBox_InvalidMessage),
            On(Area_CollectRewardRequest, CollectReward, InvalidMessage),
            On(Area_ResetTimeGateRequest, Reset, InvalidMessage),
            On(Area_VIPQuickPassRequest, QuickPass, InvalidMessage),
        ];

    /// <summary>A run does not survive the login: the player comes back to the hall, and the cooldown starts.</summary>
    public override void OnEnterGame(Player player)
    {
        var state = State(player);
        // The place is checked as well as the run, because a player can stand in the tower without
        // one. EndRun then leaves the cooldown as it is, and only the move to the hall matters.
        if (state.Run is not null || player.Place.Area == GameAreaType.In_MA_T1_H8_L1)
        {
            TimeGateRules.EndRun(state, CostRow(player, state), player.Now);
            if (player.Place.Area == GameAreaType.In_MA_T1_H8_L1)
                player.Place = Hall(player);
        }

        // Sent after the run has ended, so that the minutes include a cooldown started just above.
        Push(
            player,
            Area_InitResponse,
            Init_Succeed,
            state.EnterCount,
            player.Get<GlobalState>().TimeGateFloor,
            TimeGateRules.CooldownMinutes(state, player.Now),
            state.HighestToday
        );
    }

    public void On(Player player, BattleEnded ended)
    {
        // Only a win changes the run. After any other outcome Won stays false and the same
        // opponents can be challenged again.
        if (
            ended.Setup.Kind == BattleKind.TimeGate
            && ended.Outcome == BattleOutcome.Won
            && State(player).Run is { } run
        )
            run.Won = true;
    }

    /// <summary>
    /// Rolling resets the entry count and the day's highest floor when the date has changed, but
    /// leaves a run in progress alone.
    /// </summary>
    static TimeGateState State(Player player)
    {
        var state = player.Get<TimeGateState>();
        TimeGateRules.Roll(state, player.Now);
        return state;
    }

    static TowerRun Run(Player player) => Rule.Found(State(player).Run, what: "run of the tower");

    static void Enter(Request request)
    {
        var (player, floor) = (request.Player, request.Payload.Int());
        var state = State(player);
        // HighestToday starts each day at 1, so only floor 1 is open at first; reaching floor 6
        // opens the entry there.
        Rule.Require(state.Run is null && TimeGateRules.IsEntryFloor(floor) && floor <= state.HighestToday);
        // Looked up before the count rises, so the day's first entry is priced by the row for
        // count 0. When the run ends, its cooldown comes from the row for the raised count, which
        // also prices the next entry at that floor.
        var row = CostRow(player, floor, state.EnterCount);
        // A cooldown with 90 seconds left costs two started minutes; one that is over, or a
        // missing row, costs nothing.
        player.Pay(PayType.Coin, TimeGateRules.EntryCost(TimeGateRules.CooldownSeconds(state, player.Now), row));
        state.EnterCount = Math.Min(TimeGateRules.MaxEntries, state.EnterCount + 1);
        var run = state.Run = new TowerRun { SelFloor = floor, CurFloor = floor };
        run.Opponents = Opponents(player);
        request.Travel(Floor(player), TGateEnter_Succeed, run.Opponents.ToArray());
    }

    static void NextFloor(Request request)
    {
        var (player, run) = (request.Player, Run(request.Player));
        // The floor must be won first. The top floor bound also stops a run on the myth floor,
        // whose number is higher.
        Rule.Require(run.CurFloor < TimeGateRules.TopFloor && run.Won && !run.Outdated);
        var state = State(player);
        run.CurFloor++;
        run.ChestTaken = false;
        state.HighestToday = Math.Max(state.HighestToday, run.CurFloor);
        var global = player.Get<GlobalState>();
        global.TimeGateFloor = Math.Max(global.TimeGateFloor, run.CurFloor);
        // Won is left true here, since a floor of chests has no battle that could set it: after
        // winning floor 4 the player goes to 5 and on to 6 without a fight. Clearing it would
        // strand the run.
        if (run.OnRewardFloor)
        {
            run.Opponents = [];
            request.Travel(Floor(player), TGateNextFloor_Succeed, RewardFloor);
            return;
        }

        (run.Won, run.Opponents) = (false, Opponents(player));
        request.Travel(Floor(player), TGateNextFloor_Succeed, [BattleFloor, .. run.Opponents]);
    }

    static void Exit(Request request)
    {
        var player = request.Player;
        var state = State(player);
        Rule.Require(state.Run is not null);
        TimeGateRules.EndRun(state, CostRow(player, state), player.Now);
        request.Travel(Hall(player), TGateExit_Succeed);
    }

    /// <summary>From the top floor of a run, or from the hall by whoever has climbed far enough today.</summary>
    static void MythsFloor(Request request)
    {
        var player = request.Player;
        var state = State(player);
        if (state.Run is { } run)
            Rule.Require(run.CurFloor == TimeGateRules.TopFloor && !run.Outdated);
        else
            Rule.Require(state.HighestToday >= TimeGateRules.MythFloorNeeds);
        // The fresh run replaces the climb. With the myth floor as SelFloor, EndRun starts no
        // cooldown for it, and MythHandler recognises the place by OnMythFloor. EnterCount is not
        // touched, so the visit does not count as an entry.
        state.Run = new TowerRun { SelFloor = TimeGateRules.MythFloor, CurFloor = TimeGateRules.MythFloor };
        request.Travel(Floor(player), MythsFloor_Succeed);
    }

    static BattleSetup Opponent(Request request)
    {
        var (player, index) = (request.Player, request.Payload.Int());
        var run = Run(player);
        // The client sends a position in the run's list of opponents, which is valid only while
        // the floor is not yet won.
        Rule.Require(!run.Won && index >= 0 && index < run.Opponents.Count);
        var rule = player.Tables.Row(GameTables.TGateCDCostQuickPass, row => row.floor == run.CurFloor);
        // Taken while the battle is being set up, so each attempt costs stamina, whether won or
        // lost.
        player.Pay(ItemIds.Stamina, rule.cost_phy);
        var ai = player.Tables.Row(GameTables.MonsterAISettingsFixed, row => row.hashId == run.Opponents[index]);
        // Two levels are added per floor above the first: a base level of 20 becomes 38 on floor
        // 10.
        var level = TimeGateRules.OpponentLevel(ai.mon_lv, run.CurFloor);
        return new(BattleKind.TimeGate, [player.Bestiary.Create($"{ai.monsterId}", level, player.Random)])
        {
            Key = ai.hashId,
        };
    }

    static void QuickPass(Request request)
    {
        var player = request.Player;
        var run = Run(player);
        // The floor must lie below the highest ever reached: a best of 12 allows passes up to
        // floor 11. Requiring opponents keeps the myth floor out, as its run has none.
        Rule.Require(!run.Won && run.Opponents.Count > 0 && run.CurFloor < player.Get<GlobalState>().TimeGateFloor);
        var rule = player.Tables.Row(GameTables.TGateCDCostQuickPass, row => row.floor == run.CurFloor);
        Rule.Require(player.Role.Vip >= rule.need_vip_lv);
        // The pass costs the same stamina as a battle, and then leaves the floor as won, so that
        // its chest and the next floor open as usual.
        player.Pay(ItemIds.Stamina, rule.cost_phy);
        (run.Won, run.Opponents) = (true, []);
        request.Reply(Succeed);
    }

    /// <summary>The chest of a won floor of opponents: up to the amounts of the floor's range, each drawn.</summary>
    static void CollectReward(Request request)
    {
        var player = request.Player;
        var run = Run(player);
        Rule.Require(run.Won && !run.ChestTaken && !run.OnRewardFloor && !run.OnMythFloor);
        run.ChestTaken = true;
        var range = Range(player, run.CurFloor);
        // The upper bound of Next is exclusive, hence the + 1. A most of 5 draws 2 to 5, and a
        // most of 1 may draw 0.
        var amounts = range.amount.ConvertAll(most => player.Random.Next(most / 2, most + 1));
        player.Grant(range.rewardIds, amounts);
        request.Reply(Succeed, range.rewardIds.ToArray(), "#", amounts.ToArray());
    }

    /// <summary>
    /// One of the three chests of a reward floor: experience and one of the range's rewards, twice the most a battle
    /// floor's chest holds of it, so that the floor one climbs for is worth more than the floors before it.
    /// </summary>
    static void OpenBox(Request request)
    {
        var player = request.Player;
        var run = Run(player);
        // The three chests share one flag, so opening any of them closes the others until
        // NextFloor clears it.
        Rule.Require(run.OnRewardFloor && !run.ChestTaken);
        run.ChestTaken = true;
        var role = player.Role;
        // The reply has two forms: level, experience and maximum when GainRoleExp returns true,
        // otherwise the experience alone.
        var experience = player.GainRoleExp(ExpPerFloor * run.CurFloor)
            ? Payload.Join(';', role.Level, role.Exp, role.MaxExp)
            : $"{role.Exp}";
        var range = Range(player, run.CurFloor);
        var pick = player.Random.Next(range.rewardIds.Count);
        var (id, amount) = (range.rewardIds[pick], RewardFloorShare * range.amount[pick]);
        player.Grant(id, amount);
        request.Reply(OpenBox_Succeed, experience, Payload.Join(';', id, amount));
    }

    /// <summary>The client asks shortly after the server's midnight; once a day.</summary>
    static void Reset(Request request)
    {
        var player = request.Player;
        var state = State(player);
        Rule.Require(state.ResetDay < player.Now.Date, rule: "one reset a day");
        state.ResetDay = player.Now.Date;
        (state.EnterCount, state.HighestToday) = (0, 1);
        // The run is marked and not ended, so its chest can still be collected; NextFloor and
        // MythsFloor refuse it from here on.
        if (state.Run is { } run)
            run.Outdated = true;
        request.Reply(Succeed);
    }

    /// <summary>
    /// Each of the three is drawn independently, so the same opponent can appear more than once on
    /// a floor.
    /// </summary>
    static List<string> Opponents(Player player) =>
        TimeGateRules.DrawOpponents(
            [
                .. player
                    .Tables.Rows(GameTables.MonsterAISettingsFixed)
                    .Where(row => row.hashId.StartsWith(OpponentPrefix, StringComparison.Ordinal))
                    .Select(row => row.hashId),
            ],
            player.Random
        );

    static CF_TGateRewardBean Range(Player player, int floor) =>
        player.Tables.Row(GameTables.TGateReward, row => TimeGateRules.Covers(row.c_floorIds, floor));

    /// <summary>
    /// Uses the floor of entry, not the current one: a run begun at 6 and now on 9 takes the row of
    /// 6. Callers must ask before EndRun clears the run.
    /// </summary>
    static CF_TGateCDCostBean? CostRow(Player player, TimeGateState state) =>
        state.Run is { } run ? CostRow(player, run.SelFloor, state.EnterCount) : null;

    static CF_TGateCDCostBean? CostRow(Player player, int floor, int enterCount) =>
        player
            .Tables.Rows(GameTables.TGateCDCost)
            .FirstOrDefault(row => row.floor == floor && row.enterCount == enterCount);

    static Place Hall(Player player) => OnFoot(player, player.Geography.TownIn(GameAreaType.Tw_Sys_TimeGate));

    static Place Floor(Player player) => OnFoot(player, player.Geography.TownIn(GameAreaType.In_MA_T1_H8_L1));

    /// <summary>
    /// Refuses a missing landing, and replaces its state with the player's default one.
    /// </summary>
    static Place OnFoot(Player player, Place? landing) => Rule.Found(landing) with { State = player.DefaultState };
}
