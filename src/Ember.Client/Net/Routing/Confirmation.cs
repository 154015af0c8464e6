using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Handlers for replies that only confirm a change which the client has already made.</summary>
public static class Confirmation
{
    public static Action<MsgFormart> Of(int success, string done, string failed, LogLevel failure = LogLevel.Error) =>
        reply =>
        {
            if (reply.command == success)
                Log.Info(done);
            else if (failure == LogLevel.Error)
                Log.Error(failed);
            else
                Log.Info(failed);
        };

    /// <summary>
    /// For a change that the client made as it sent the request: a refusal takes it back. Replies come in the order
    /// of their requests, so each takes the oldest take-back that still waits.
    /// </summary>
    public static Action<MsgFormart> TakenBackIfRefused(
        int success,
        string done,
        string failed,
        Queue<Action> takeBacks
    ) =>
        reply =>
        {
            takeBacks.TryDequeue(out var takeBack);
            Logged(success, done, failed)(reply);
            if (reply.command != success)
                takeBack?.Invoke();
        };

    /// <summary>For a refusal that is no error.</summary>
    public static Action<MsgFormart> Logged(int success, string done, string failed) =>
        Of(success, done, failed, LogLevel.Info);
}
