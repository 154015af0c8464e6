using System.Diagnostics.CodeAnalysis;
using Ember.Server.Core;
using Ember.Server.Hosting;
using Ember.Tables;

namespace Ember.Server;

/// <summary>All that the server takes from outside.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the database, the lock and the mailbox. With none, nothing touches the disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Holds patch archives named <c>VERSION.zip</c>. With none, no patch service is offered.</summary>
    public string? PatchFolder { get; init; }

    /// <summary>0 takes a free port.</summary>
    public int HttpPort { get; init; }

    /// <summary>The one port of TCP and UDP; 0 takes a free one.</summary>
    public int GamePort { get; init; }

    /// <summary>The port that clients are sent to, when something stands between them and the game port.</summary>
    public int? AdvertisedPort { get; init; }

    /// <summary>The newest client version; older clients are told to update. With none, every client may play.</summary>
    public string? PublishedVersion { get; init; }

    /// <summary>Shown to a client that must update, in place of a stock sentence in its language.</summary>
    public string? ReleaseNotes { get; init; }

    /// <summary>By default the baked tables of the build that this assembly belongs to.</summary>
    public TableStore Tables { get; init; } = new(Path.Combine(AppContext.BaseDirectory, "../../../assets"));

    public ConnectionLimits Limits { get; init; } = new();

    /// <summary>
    /// Serves a request that brings a password before the call that received it returns, for a harness that steps
    /// the server and must see the same thing on every run. Off, the slow hash runs beside the game, and the request is
    /// served by a later pump.
    /// </summary>
    public bool AwaitPasswordChecks { get; init; }

    /// <summary>The calendar of the rules, and of the connections' time-outs.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The server's clock; a test or a host passes its own.")]
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The dice of the game's rules. Passwords and codes never come from here.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The server's dice; a test or a host passes seeded ones.")]
    public Random Random { get; init; } = new();

    public Action<Severity, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);

    /// <summary>Handlers from outside the server's own assembly.</summary>
    public IReadOnlyList<Handler> ExtraHandlers { get; init; } = [];
}
