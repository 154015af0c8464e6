namespace Ember.Tables.Map;

/// <summary>How a path goes on after its last leg.</summary>
public enum PlayStyle
{
    Once = 0,
    Loop = 1,
    PingPong = 2,
}
