namespace Ember.Tables.Map;

/// <summary>A special function of an NPC.</summary>
public enum SpeFunType
{
    SET_LIGHT_MASK = 0,
}
