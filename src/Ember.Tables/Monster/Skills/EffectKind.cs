namespace Ember.Tables.Monster;

/// <summary>What a skill can do besides plain damage. Amounts are percentages unless said otherwise.</summary>
public enum EffectKind
{
    /// <summary>Hits from twice to the amount of times.</summary>
    Hits,

    /// <summary>Is more often critical.</summary>
    Keen,

    /// <summary>Attacks a second time. It stands alone in a skill with one target.</summary>
    FollowUp,

    /// <summary>Deals its damage at the price of all the user's HP.</summary>
    Sacrifice,

    /// <summary>Changes stages; raised ones wear off if turns are given.</summary>
    Stage,

    /// <summary>Trades a share of max HP for a stage. It comes first in a buff.</summary>
    Pay,
    ClearRaised,
    ClearLowered,

    /// <summary>Every hit taken from now on changes a stage.</summary>
    Bristle,
    Inflict,
    Cure,

    /// <summary>The target falls asleep at the end of the next turn.</summary>
    Drowse,
    GuardStages,
    GuardCondition,
    Heal,

    /// <summary>Heals the user by a share of the damage dealt.</summary>
    Drain,

    /// <summary>Heals the user by a share of the damage it took this turn.</summary>
    Rewind,

    /// <summary>Splits the HP of user and target evenly.</summary>
    Share,

    /// <summary>Cuts the target's HP to the user's.</summary>
    Level,
    Recoil,

    /// <summary>Hurts at the end of each turn.</summary>
    Scorch,

    /// <summary>Drains at the end of each turn.</summary>
    Leech,

    /// <summary>Heals at the end of each turn.</summary>
    Regrow,

    /// <summary>Deals a share of its damage again at the end of the turn.</summary>
    Echo,

    /// <summary>The next attacker takes a share of its own damage.</summary>
    Thorns,

    /// <summary>Turns back a share of each hit this turn.</summary>
    Block,

    /// <summary>Repays this turn's damage at its end.</summary>
    Bide,

    /// <summary>Nothing reaches the user this turn. It fails twice running.</summary>
    Dodge,

    /// <summary>Soaks up damage worth a share of max HP.</summary>
    Shield,

    /// <summary>Strengthens the target's skills of one element.</summary>
    Empower,

    /// <summary>Turns the target's skills to one element. It comes first in a buff.</summary>
    Dye,

    /// <summary>The target loses its next turn.</summary>
    Stop,

    /// <summary>The target can use only attacks.</summary>
    Hush,
    Trap,

    /// <summary>Forces a switch, or drives a wild monster off. It comes last.</summary>
    Banish,

    /// <summary>Binds the user to the skill, and leaves it confused.</summary>
    Rampage,
}
