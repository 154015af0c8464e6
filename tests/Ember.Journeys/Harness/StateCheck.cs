using Ember.Server.Core;

namespace Ember.Journeys.Harness;

/// <summary>
/// Compares one feature's state on the client with the server's. Every subclass is found by reflection, and runs
/// whenever a journey ends or restarts with a role in the game.
/// </summary>
public abstract class StateCheck
{
    public abstract void Compare(Player server);

    protected static void Same<T>(string what, T onServer, T onClient) =>
        Check.Equal(onServer, onClient, $"Against the server's, the client's {what}");
}
