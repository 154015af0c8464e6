namespace Ember.Protocol;

/// <summary>How a request is sent.</summary>
public static class Direct
{
    /// <summary>Numbered per module, queued, and resent until it is answered.</summary>
    public const int Ordered = 1;

    /// <summary>Sent at once with the order it already carries.</summary>
    public const int AsItIs = 0;

    /// <summary>Sent at once with <see cref="MsgFormart.Unordered"/>.</summary>
    public const int Unordered = -1;
}
