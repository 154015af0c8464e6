namespace Ember.Client.Map;

/// <summary>Who asks for a fast travel, which decides the request that is sent.</summary>
public enum TravelType
{
    Quest = 0,
    TimeGate = 1,
    Other = 2,
    EnterTGateMapSystem = 3,
    EnterArenaMapSystem = 4,
    ExitMapSystem = 5,
}
