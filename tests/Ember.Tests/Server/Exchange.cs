/*
 * Sorts the messages that answer one request into its reply and the pushes, which are told apart
 * by their order value.
 */
using Ember.Protocol;

namespace Ember.Tests.Server;

/// <summary>A request with all that the server sent in answer, in order.</summary>
public sealed record Exchange(MsgFormart Request, List<MsgFormart> Messages)
{
    /// <summary>
    /// Single throws on no reply or several, so reading this also checks that there is exactly one.
    /// </summary>
    public MsgFormart Reply => Messages.Single(message => message.order != MsgFormart.Pushed);
    public int Result => Reply.command;
    public List<string> Entries => Reply.message ?? [];
    public IEnumerable<MsgFormart> Pushes => Messages.Where(message => message.order == MsgFormart.Pushed);

    public MsgFormart Push(int module, int type, int area) =>
        Pushes.Single(push => (push.serverName, push.type, push.area) == (module, type, area));
}
