namespace Ember.Server.Core;

/// <summary>How far a connection must have logged in to use a route.</summary>
public enum Access
{
    Anyone,
    Account,
    Player,
}
