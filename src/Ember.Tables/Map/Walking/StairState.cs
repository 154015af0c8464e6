namespace Ember.Tables.Map;

/// <summary>Whether a step climbs or descends.</summary>
public enum StairState
{
    None = 0,
    Up = 1,
    Down = 2,
}
