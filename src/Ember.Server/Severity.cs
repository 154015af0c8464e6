namespace Ember.Server;

/// <summary>The weight of a line in the server's log.</summary>
public enum Severity
{
    Info,

    /// <summary>A client asked for something that the rules or the protocol do not allow.</summary>
    Refusal,

    /// <summary>A fault of the server's own.</summary>
    Error,
}
