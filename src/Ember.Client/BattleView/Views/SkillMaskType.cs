namespace Ember.Client.BattleView;

public enum SkillMaskType
{
    Default,
    AbilityUp,
    AbilityDown,
}
