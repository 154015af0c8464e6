using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>Where the player is, and the places to which travel leads back.</summary>
public sealed class PlaceState
{
    /// <summary>Null until the player has left the starting place.</summary>
    public Place? Here { get; set; }

    /// <summary>The town in which a beaten player comes to.</summary>
    public Place? RecentTown { get; set; }

    /// <summary>Outside the cave that was entered last.</summary>
    public Place? CaveMouth { get; set; }

    /// <summary>Where the player stood before entering a system map.</summary>
    public Place? Leave { get; set; }

    /// <summary>Where the story scene began that is now playing.</summary>
    public Place? SceneStart { get; set; }
}
