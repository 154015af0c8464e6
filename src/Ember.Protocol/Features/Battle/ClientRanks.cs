namespace Ember.Protocol;

/// <summary>Why a stage did not change.</summary>
public enum ClientRanks
{
    None = 0,
    PrectRanks = 1,
}
