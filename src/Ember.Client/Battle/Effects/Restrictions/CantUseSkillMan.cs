namespace Ember.Client.Battle;

/// <summary>A skill keeps a unit from using its own.</summary>
public sealed class CantUseSkillMan() : Restriction<CantUseSkillMan>("k5065");
