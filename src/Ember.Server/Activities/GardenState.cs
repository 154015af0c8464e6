using Ember.Server.Storage;
using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>The seven plots of the fruit garden, and the wild monster that an ambush has set on the player.</summary>
[SaveSection("GardenState")]
public sealed class GardenState
{
    [SaveName("Plots")]
    public Dictionary<string, Plot> Plots { get; } = [];

    [SaveName("Ambusher")]
    public string Ambusher { get; set; } = "";
}

/// <summary>One plot: whether it is open, how wet it is, and what grows on it.</summary>
public sealed class Plot
{
    [SaveName("Open")]
    public bool Open { get; set; }

    [SaveName("Humidity")]
    public int Humidity { get; set; }

    /// <summary>When the humidity next drops; none while it cannot drop any further.</summary>
    [SaveName("DriesAt")]
    public DateTime? DriesAt { get; set; }

    [SaveName("Seed")]
    public SeedType Seed { get; set; }

    [SaveName("GrowthMinutes")]
    public int GrowthMinutes { get; set; }

    [SaveName("RipeAt")]
    public DateTime? RipeAt { get; set; }

    /// <summary>The fertilisers given to the present tree, each behind a ",".</summary>
    [SaveName("Fertilisers")]
    public string Fertilisers { get; set; } = "";

    /// <summary>A wild monster has already come for this tree's fruit.</summary>
    [SaveName("Ambushed")]
    public bool Ambushed { get; set; }
}
