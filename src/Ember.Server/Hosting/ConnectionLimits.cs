namespace Ember.Server.Hosting;

/// <summary>What one connection may take of the server, so that no connection can stall or fill it.</summary>
public sealed record ConnectionLimits
{
    /// <summary>Further connections are closed as soon as they are accepted.</summary>
    public int Connections { get; init; } = 64;

    /// <summary>The largest frame that a client may send; the largest request of the game is a few kilobytes.</summary>
    public int FrameLength { get; init; } = 256 << 10;

    /// <summary>A connection that has not logged in to an account by then is closed.</summary>
    public TimeSpan LoginTime { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A frame that has not arrived whole by then closes its connection.</summary>
    public TimeSpan FrameTime { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>
    /// A connection that has sent nothing for this long is closed. A player in the game sends a heartbeat every ten
    /// seconds; one who waits on the start screen sends nothing.
    /// </summary>
    public TimeSpan IdleTime { get; init; } = TimeSpan.FromMinutes(30);
}
