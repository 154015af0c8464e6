namespace Ember.Tables.Map;

/// <summary>A map that is entered from the menu, and left again for the place that the player came from.</summary>
public enum SystemMap
{
    TimeGate = 0,
    Arena = 1,
}
