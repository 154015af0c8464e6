using Ember.Server.Storage;
using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>Where the player is, and the places to which travel leads back.</summary>
[SaveSection("PlaceState")]
public sealed class PlaceState
{
    /// <summary>Null until the player has left the starting place.</summary>
    [SaveName("Here")]
    public Place? Here { get; set; }

    /// <summary>The town in which a beaten player comes to.</summary>
    [SaveName("RecentTown")]
    public Place? RecentTown { get; set; }

    /// <summary>Outside the cave that was entered last.</summary>
    [SaveName("CaveMouth")]
    public Place? CaveMouth { get; set; }

    /// <summary>Where the player stood before entering a system map.</summary>
    [SaveName("Leave")]
    public Place? Leave { get; set; }

    /// <summary>Where the story scene began that is now playing.</summary>
    [SaveName("SceneStart")]
    public Place? SceneStart { get; set; }
}
