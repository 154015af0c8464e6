using Ember.Server.Storage;

namespace Ember.Server.Activities;

/// <summary>The player's record of each mythical monster that has been challenged or inspired against.</summary>
[SaveSection("MythState")]
public sealed class MythState
{
    [SaveName("Myths")]
    public Dictionary<string, MythRecord> Myths { get; } = [];

    public MythRecord Of(int myth) =>
        Myths.TryGetValue($"{myth}", out var record) ? record : Myths[$"{myth}"] = new MythRecord();
}

public sealed class MythRecord
{
    /// <summary>Inspires bought for the next battle with this myth.</summary>
    [SaveName("Inspire")]
    public int Inspire { get; set; }

    /// <summary>The first shard of this myth has been given.</summary>
    [SaveName("FirstShard")]
    public bool FirstShard { get; set; }

    [SaveName("Challenges")]
    public int Challenges { get; set; }

    [SaveName("Wins")]
    public int Wins { get; set; }
}
