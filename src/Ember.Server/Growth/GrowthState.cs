using Ember.Server.Storage;

namespace Ember.Server.Growth;

/// <summary>A temper that a card rolled and that the player has yet to accept or drop. It is kept across a login.</summary>
[SaveSection("GrowthState")]
public sealed class GrowthState
{
    [SaveName("TemperMonsterId")]
    public string TemperMonsterId { get; set; } = "";

    /// <summary>0 while no roll waits.</summary>
    [SaveName("PendingTemper")]
    public int PendingTemper { get; set; }
}
