namespace Ember.Client.BattleView;

/// <summary>The parts of a skill effect, in their order.</summary>
public enum SkillPhase
{
    /// <summary>The charge, at the attacker.</summary>
    XL,

    /// <summary>The projectile, from the attacker to each target.</summary>
    DD,

    /// <summary>The hit, on each target.</summary>
    SJ,
}
