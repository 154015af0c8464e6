namespace Ember.Tables.Maps;

/// <summary>Whether a step climbs or descends.</summary>
public enum StairState
{
    None = 0,
    Up = 1,
    Down = 2,
}
