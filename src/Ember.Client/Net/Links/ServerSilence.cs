using Ember.Engine;

namespace Ember.Client.Net;

/// <summary>
/// How long the client has been waiting for the server without hearing from it. A server that takes the connection
/// and then says nothing closes no socket, so only this can tell the player.
/// </summary>
public static class ServerSilence
{
    /// <summary>After this the link is given up, and the player is asked whether to reconnect.</summary>
    public const float GiveUpSeconds = 10;

    /// <summary>A wait this long shows on the signal icon, whatever the estimate says.</summary>
    public const float ShownSeconds = 1;

    static double heard;
    static bool wasWaiting;

    /// <summary>0 while nothing is awaited.</summary>
    public static double Seconds { get; private set; }

    public static bool IsLong => Seconds > GiveUpSeconds;

    public static void Heard() => heard = Time.Now;

    /// <summary>Once a frame. A wait counts from whichever is later: its start, or the last word from the server.</summary>
    public static void Look(bool isWaiting)
    {
        if (isWaiting && !wasWaiting)
            heard = Time.Now;
        wasWaiting = isWaiting;
        Seconds = isWaiting ? Time.Now - heard : 0;
    }
}
