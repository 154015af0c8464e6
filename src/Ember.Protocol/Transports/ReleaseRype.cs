using System.Net;

namespace Ember.Protocol.Transports;

/// <summary>How the server's host is given: as a literal address, or (<see cref="ReseCluster"/>) as a name.</summary>
public enum ReleaseRype
{
    LocCluster,
    SimCluster,
    ReseCluster,
}

/// <summary>Turns a host and a port into an end point.</summary>
static class HostAddress
{
    /// <summary>Of a name's several addresses the last is used.</summary>
    public static IPEndPoint Resolve(this ReleaseRype kind, string host, int port) =>
        new(kind == ReleaseRype.ReseCluster ? Dns.GetHostAddresses(host).Last() : IPAddress.Parse(host), port);
}
