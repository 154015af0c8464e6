namespace Ember.Server.Growth;

/// <summary>A temper that a card rolled and that the player has yet to accept or drop. It is kept across a login.</summary>
public sealed class GrowthState
{
    public string TemperMonsterId { get; set; } = "";

    /// <summary>0 while no roll waits.</summary>
    public int PendingTemper { get; set; }
}
