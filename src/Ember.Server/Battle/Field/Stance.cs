using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>All that a monster loses when it leaves the field.</summary>
sealed class Stance
{
    public const int StageLimit = 4;

    readonly Dictionary<ModRanks, int> stages = [];

    public OrderedDictionary<EffectKind, Lasting> Lasting { get; } = [];

    /// <summary>The skills it has chosen since it came in.</summary>
    public HashSet<string> Tried { get; } = [];

    /// <summary>Turns lost to sleep or ice.</summary>
    public int TurnsAsleep { get; set; }
    public int ConfusedTurns { get; set; }
    public int BoundTurns { get; set; }
    public int ShieldHp { get; set; }
    public int? LastDodgeTurn { get; set; }

    public TurnNotes ThisTurn { get; set; } = new();

    public Lasting? Under(EffectKind kind) => Lasting.GetValueOrDefault(kind);

    public int Stage(ModRanks stat) => stages.GetValueOrDefault(stat);

    /// <summary>As much of a change as the limit allows.</summary>
    public int Room(ModRanks stat, int change) =>
        Math.Clamp(Stage(stat) + change, -StageLimit, StageLimit) - Stage(stat);

    public void Shift(ModRanks stat, int change) => stages[stat] = Stage(stat) + change;

    /// <summary>Resets the stages of one sign; false when there were none.</summary>
    public bool Clear(int sign)
    {
        var cleared = stages.Keys.Where(stat => Math.Sign(stages[stat]) == sign).ToList();
        cleared.ForEach(stat => stages.Remove(stat));
        return cleared.Count > 0;
    }
}

/// <summary>An effect that stays on a monster. Without a count of turns it stays until the monster leaves.</summary>
sealed record Lasting(SkillEffect Effect, string SkillId, Side Source)
{
    public int? TurnsLeft { get; set; }
}

/// <summary>What has happened to a monster in the running turn.</summary>
sealed class TurnNotes
{
    public bool HasActed { get; set; }
    public bool IsAfraid { get; set; }
    public bool Rampaged { get; set; }
    public int DamageTaken { get; set; }
    public Side? LastAttacker { get; set; }
}
