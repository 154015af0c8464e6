using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Monster;

/// <summary>Handlers for the replies that only confirm what the client has already done.</summary>
internal static class Outcome
{
    public static Action<MsgFormart> Logged(int success, string succeeded, string failed) =>
        reply => Log.Info(reply.command == success ? succeeded : failed);

    /// <summary>Logs a refusal as an error.</summary>
    public static Action<MsgFormart> Expected(int success, string succeeded, string failed) =>
        reply =>
        {
            if (reply.command == success)
                Log.Info(succeeded);
            else
                Log.Error(failed);
        };
}
