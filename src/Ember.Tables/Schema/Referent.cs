namespace Ember.Tables.Schema;

/// <summary>What the value of a cell names.</summary>
public enum Referent
{
    Text = 0,
    Picture = 1,
    Portrait = 2,
    Music = 3,
    Item = 4,
    Reward = 5,
    Species = 6,
    Skill = 7,
    MonsterAI = 8,
    Temper = 9,
    Dialog = 10,
    Quest = 11,
}
