namespace Ember.Protocol.Transports;

/// <summary>The outcome of a TCP connect.</summary>
public enum ConnectStatus
{
    Success,
    Failed,
    TimeOut,
}
