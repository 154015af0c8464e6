namespace Ember.Client.UI;

/// <summary>The HUD's trips into and out of the time gate, which the map's travel fills in when it wakes.</summary>
public static class TimeGateTrips
{
    public static Action Enter { get; set; } = () => { };
    public static Action Leave { get; set; } = () => { };
}
