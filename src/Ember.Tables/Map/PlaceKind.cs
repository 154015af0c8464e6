namespace Ember.Tables.Map;

/// <summary>Why the server puts a player at a place.</summary>
public enum PlaceKind
{
    /// <summary>Where a new player wakes up.</summary>
    Start = 0,

    /// <summary>Where a flight to the area lands and a beaten player who was last here comes to; the entrance of a system map.</summary>
    Town = 1,

    /// <summary>Where the quest travel of a step leads.</summary>
    Quest = 2,

    /// <summary>Where a floor of a gym trial is entered, one tile in front of its box.</summary>
    Trial = 3,
}
