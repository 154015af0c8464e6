using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>
/// Lets play go on exactly where a cut link left it, with a server whose greeting names a session. The re-login says
/// how much the client has heard; the server sends the rest again, and the queues keep what is still unanswered.
/// With any other server the queues start empty, and what was under way is lost.
/// </summary>
public sealed class Resumption
{
    string? session;
    string? offered;
    long heard;

    /// <summary>A new link is up, but its re-login is not answered yet. Only the proxy's requests may leave.</summary>
    public bool IsPending { get; private set; }

    /// <summary>The server knows every request that was ever queued, so a UDP handshake leaves the numbering alone.</summary>
    public bool IsUnbroken { get; private set; }

    /// <summary>What follows the credentials of a re-login or a handshake.</summary>
    public List<string> Claim => IsPending || IsUnbroken ? Payload.Of(session!, heard) : [];

    public void OnConnected() =>
        IsPending = session != null && LoadSceneManager.Instance.currSChange != SceneChange.LogoToStart;

    public void OnGreeted(string? offeredSession)
    {
        offered = offeredSession;
        if (!IsPending)
            (session, heard, IsUnbroken) = (offered, 0, offered != null);
    }

    public void Count(MsgFormart message) => heard += message.serverName == ServerProtocol.Proxy ? 0 : 1;

    /// <returns>Whether the server has resumed the session.</returns>
    public bool OnLoggedInAgain(MsgFormart reply)
    {
        IsUnbroken = IsPending && reply.Payload().Peek() == session;
        IsPending = false;
        if (!IsUnbroken)
            (session, heard) = (offered, 0);
        return IsUnbroken;
    }
}
