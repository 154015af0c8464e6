namespace Ember.Server.Accounts;

/// <summary>
/// What a request asks of the slow hashes: whether <see cref="Password"/> opens <see cref="Account"/>, when it names
/// one, and the stored form of a newly <see cref="Chosen"/> password, when it brings one.
/// </summary>
public sealed record PasswordCheck(string? Account, string Password, string? Chosen = null)
{
    /// <summary>For a request that cannot be read: it opens nothing, and the handler refuses it as it reads.</summary>
    public static PasswordCheck Unreadable { get; } = new(null, "");
}
