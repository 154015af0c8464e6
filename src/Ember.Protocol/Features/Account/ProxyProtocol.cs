namespace Ember.Protocol;

/// <summary>The one area of the proxy's messages, and their results.</summary>
public static class ProxyProtocol
{
    public const int Area = 0;

    public const int Failed = 0;
    public const int Succeed = 1;

    /// <summary>Result of the proxy login: the server still holds the player as logged in.</summary>
    public const int Login_StillOnline = 0;

    /// <summary>Result of the proxy login: the server no longer knows who logged in on this connection.</summary>
    public const int Login_StateDropped = 2;

    /// <summary>The time stamp by which the server orders the client to leave.</summary>
    public const string DisconnectOrder = "1";
}
