using Ember.Server.Storage;

namespace Ember.Server.Activities;

/// <summary>The day's counters of the time gate, its cooldown, and the run in progress.</summary>
[SaveSection("TimeGateState")]
public sealed class TimeGateState
{
    /// <summary>The day that the counters belong to.</summary>
    [SaveName("Day")]
    public DateTime Day { get; set; }

    [SaveName("EnterCount")]
    public int EnterCount { get; set; }

    [SaveName("HighestToday")]
    public int HighestToday { get; set; } = 1;

    /// <summary>The last day whose reset the client asked for.</summary>
    [SaveName("ResetDay")]
    public DateTime ResetDay { get; set; }

    [SaveName("CooldownEnds")]
    public DateTime? CooldownEnds { get; set; }

    [SaveName("Run")]
    public TowerRun? Run { get; set; }
}

/// <summary>A climb of the tower, from the entry to the exit.</summary>
public sealed class TowerRun
{
    /// <summary>The floor of the entry; the myth floor once the run has gone there.</summary>
    [SaveName("SelFloor")]
    public int SelFloor { get; set; }

    [SaveName("CurFloor")]
    public int CurFloor { get; set; }

    [SaveName("Opponents")]
    public List<string> Opponents { get; set; } = [];

    /// <summary>The last floor of opponents was won; a floor of chests keeps the win of the floor below.</summary>
    [SaveName("Won")]
    public bool Won { get; set; }

    /// <summary>The chest of this floor has been opened.</summary>
    [SaveName("ChestTaken")]
    public bool ChestTaken { get; set; }

    /// <summary>The day turned during the run: it may take what it has won, but climbs no higher.</summary>
    [SaveName("Outdated")]
    public bool Outdated { get; set; }

    public bool OnMythFloor => CurFloor == TimeGateRules.MythFloor;
    public bool OnRewardFloor => !OnMythFloor && TimeGateRules.IsRewardFloor(CurFloor);
}
