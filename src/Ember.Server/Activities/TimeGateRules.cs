using Ember.Server.Core;
using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>The rules of the tower, as plain functions of its state and the clock.</summary>
public static class TimeGateRules
{
    public const int TopFloor = 30;
    public const int MythFloor = 31;
    public const int MaxEntries = 8;
    public const int FloorsPerEntry = 5;

    /// <summary>The myth floor opens to whoever has reached this floor today.</summary>
    public const int MythFloorNeeds = 16;

    /// <summary>Every fifth floor holds three chests in place of opponents.</summary>
    public static bool IsRewardFloor(int floor) => floor % FloorsPerEntry == 0;

    /// <summary>The floors at which the entry panel lets a run begin: 1, 6, 11, …</summary>
    public static bool IsEntryFloor(int floor) => floor is >= 1 and < TopFloor && floor % FloorsPerEntry == 1;

    /// <summary>Starts the counters afresh on the first request of a new day.</summary>
    public static void Roll(TimeGateState state, DateTime now)
    {
        if (state.Day == now.Date)
            return;

        (state.Day, state.EnterCount, state.HighestToday) = (now.Date, 0, 1);
    }

    public static int CooldownSeconds(TimeGateState state, DateTime now) =>
        state.CooldownEnds is { } ends && ends > now ? (int)Math.Ceiling((ends - now).TotalSeconds) : 0;

    /// <summary>What the client's countdown starts from at login: every started minute.</summary>
    public static int CooldownMinutes(TimeGateState state, DateTime now) =>
        (int)Math.Ceiling(CooldownSeconds(state, now) / 60.0);

    /// <summary>Coins for entering now: each started minute of cooldown at the row's price.</summary>
    public static int EntryCost(int cooldownSeconds, CF_TGateCDCostBean? row) =>
        row is null ? 0 : (int)Math.Ceiling(cooldownSeconds / 60.0) * row.cost_m;

    /// <summary>Leaves the tower: unless the run went to the myth floor, the cooldown of its entry row starts.</summary>
    public static void EndRun(TimeGateState state, CF_TGateCDCostBean? row, DateTime now)
    {
        if (state.Run is { } run && run.SelFloor != MythFloor)
            state.CooldownEnds = row is { cdTimes: > 0 } ? now.AddMinutes(row.cdTimes) : null;
        state.Run = null;
    }

    /// <summary>The ranges of the reward table are written "1-5".</summary>
    public static bool Covers(string range, int floor)
    {
        var ends = range.Split('-');
        return int.TryParse(ends[0], out var low)
            && int.TryParse(ends[^1], out var high)
            && floor >= low
            && floor <= high;
    }

    /// <summary>Three opponents drawn from the tower's pool.</summary>
    public static List<string> DrawOpponents(IReadOnlyList<string> pool, Random random)
    {
        Rule.Require(pool.Count > 0, rule: "the tower has opponents");
        return [.. Enumerable.Range(0, 3).Select(_ => pool[random.Next(pool.Count)])];
    }

    /// <summary>Opponents grow stronger the higher they stand.</summary>
    public static int OpponentLevel(int baseLevel, int floor) => baseLevel + 2 * (floor - 1);
}
