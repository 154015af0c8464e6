using Ember.Protocol;
using Ember.Server.Monster;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>One trainer's team in a battle, with one monster on the field.</summary>
public sealed class Side(PVETeam id, Func<List<MonsterRecord>> team, Bestiary bestiary, float hpScale = 1)
{
    public PVETeam Id => id;
    public List<MonsterRecord> Team => team();

    /// <summary>The index of the monster on the field: at first, as on the client, the first that can fight.</summary>
    public int Order { get; private set; } = team().FindIndex(monster => !monster.IsFainted);
    public MonsterRecord Monster => Team[Order];
    public bool IsFriendly => id is PVETeam.Me or PVETeam.PVEOur;
    public bool Stands => !Monster.IsFainted;
    public bool IsBeaten => Team.All(monster => monster.IsFainted);
    public Stats Stats => bestiary.EffectiveStats(Monster, hpScale);

    /// <summary>The share of its HP that is left.</summary>
    public double Health => (double)Monster.Hp / Stats.MaxHp;

    /// <summary>The orders of the monsters that could come in.</summary>
    public List<int> Bench => [.. Enumerable.Range(0, Team.Count).Where(i => i != Order && !Team[i].IsFainted)];

    /// <summary>It loses this turn, whatever it is told.</summary>
    public bool IsStopped => Stands && Stance.Under(EffectKind.Stop) is { TurnsLeft: 1 };

    /// <summary>It can neither switch nor run.</summary>
    public bool IsHeld => Stands && (TrappedTurns > 0 || Stance.BoundTurns > 0);

    /// <summary>No skill can be chosen, neither now nor after a switch.</summary>
    public bool IsSpent =>
        (IsHeld ? [Monster] : Team).All(monster => monster.IsFainted || monster.Skills.Values.All(pp => pp == 0));

    internal Stance Stance { get; private set; } = new();

    // The client keeps these two by side, so they pass to a monster that is forced in.
    internal int TrappedTurns { get; set; }
    internal float BlockShare { get; set; }

    internal bool Is(M_Attribute element) =>
        bestiary.Elements(Monster) is var (first, second)
        && element != M_Attribute.None
        && (first == (int)element || second == (int)element);

    internal int ElementOf(SkillInfoBean skill) =>
        (int?)Stance.Under(EffectKind.Dye)?.Effect.Element ?? skill.skillType;

    internal int PercentOfMaxHp(int percent) => Math.Max(1, Stats.MaxHp * percent / 100);

    /// <summary>The part of a hit that is blocked, rounded as the client rounds it.</summary>
    internal int Blocked(int hit) => (int)MathF.Round(BlockShare * hit, MidpointRounding.ToEven);

    /// <summary>Returns the HP really lost. Fainting ends a condition.</summary>
    internal int Hurt(int damage)
    {
        var lost = Math.Min(damage, Monster.Hp);
        Monster.Hp -= lost;
        if (!Stands)
            Monster.Condition = MonState.None;
        return lost;
    }

    /// <summary>Returns the new HP.</summary>
    internal int Heal(int amount) => Monster.Hp = Math.Min(Monster.Hp + amount, Stats.MaxHp);

    internal void Suffer(MonState condition) => (Monster.Condition, Stance.TurnsAsleep) = (condition, 0);

    internal void SendIn(int order) => (Order, Stance) = (order, new());
}
