namespace Ember.Server.Core;

/// <summary>Leads the requests of one address to a method, and says where their replies go.</summary>
public sealed record Route(int Module, int Type, int Area, Action<Request> Handle)
{
    /// <summary>The area of replies and refusals; null where the client expects no answer.</summary>
    public int? ReplyArea { get; init; } = Area + 1;

    /// <summary>The result of a malformed request, and of a refusal that names none.</summary>
    public int Failure { get; init; }

    public Access Access { get; init; } = Access.Player;
}
