namespace Ember.Protocol;

/// <summary>Why a condition did not take.</summary>
public enum ClientState
{
    Other = 0,
    PrectState = 1,
}
