namespace Ember.Tables.Map;

/// <summary>What an NPC is there for.</summary>
public enum RoleFunType
{
    Default = 0,
    Task = 1,
    Fight = 2,
    Blockade = 3,
}
