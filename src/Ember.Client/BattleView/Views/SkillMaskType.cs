namespace Ember.Client.BattleView;

/// <summary>The overlays that can run over a monster's picture.</summary>
public enum SkillMaskType
{
    Default,
    AbilityUp,
    AbilityDown,
}
