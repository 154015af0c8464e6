namespace Ember.Tables.Map;

/// <summary>The items that open ways of getting about.</summary>
public static class TravelItems
{
    public const string Bicycle = "5_4";
    public const string TrailBicycle = "5_5";

    public const string RunningShoes = "5_15";
    public const string Swimming = "5_18";
    public const string Flying = "5_19";

    /// <summary>Either lets the player ride; a player holds one at a time.</summary>
    public static readonly IReadOnlyList<string> Bicycles = [Bicycle, TrailBicycle];
}
