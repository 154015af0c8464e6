namespace Ember.Client.Monster;

/// <summary>How a monster comes to a new skill.</summary>
public enum GetSkillType
{
    LevelUp = 0,
    SuperEvo = 1,
    SkillBook = 2,
    Evo = 3,
}
