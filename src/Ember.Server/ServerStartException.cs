namespace Ember.Server;

/// <summary>The server cannot start, for a reason that the message tells a person in full.</summary>
public sealed class ServerStartException(string message) : Exception(message);
