namespace Ember.Protocol.Transports;

/// <summary>What the transports need of the program they run in. Called on its main thread only.</summary>
public interface ILinkHost
{
    bool IsNetworkReachable { get; }

    void Log(string line);

    void LogError(string line);
}
