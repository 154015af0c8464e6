using Ember.Protocol;
using Ember.Server.Accounts;

namespace Ember.Server.Core;

/// <summary>Leads the requests of one address to a method, and says where their replies go.</summary>
public sealed record Route(int Module, int Type, int Area, Action<Request> Handle)
{
    /// <summary>The area of replies and refusals; null where the client expects no answer.</summary>
    public int? ReplyArea { get; init; } = Area + 1;

    /// <summary>The result of a malformed request, and of a refusal that names none.</summary>
    public int Failure { get; init; }

    public Access Access { get; init; } = Access.Player;

    /// <summary>
    /// Reads the password that the request brings, for a check away from the game's thread. The handler runs once the
    /// verdict is back, and reads it from <see cref="Request.Verdict"/>; later requests of the connection wait for it.
    /// </summary>
    public Func<PayloadReader, World, PasswordCheck>? Password { get; init; }
}
