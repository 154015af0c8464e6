namespace Ember.Tables.Map;

/// <summary>The items that open ways of getting about.</summary>
public static class TravelItems
{
    public const string Bicycle = "5_4";
    public const string RunningShoes = "5_15";
    public const string Swimming = "5_18";
    public const string Flying = "5_19";
}
