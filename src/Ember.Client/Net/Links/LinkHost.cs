using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Protocol;
using Ember.Protocol.Transports;

namespace Ember.Client.Net;

/// <summary>Gives a transport the engine's log, and tells it whether the server's host can be reached.</summary>
public sealed class LinkHost : ILinkHost
{
    /// <summary>What the client has moved over both links.</summary>
    public static Traffic Traffic { get; } = new();

    public string Host { get; set; } = "";
    public bool IsNetworkReachable => Device.CanReach(Host);

    void ILinkHost.Log(string line) => Log.Info(line);

    void ILinkHost.LogError(string line) => Log.Error(line);
}
