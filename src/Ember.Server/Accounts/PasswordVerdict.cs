namespace Ember.Server.Accounts;

/// <summary>The answer to a <see cref="PasswordCheck"/>.</summary>
/// <param name="Opens">The password opens the account. False, without hashing, once the tries are used up.</param>
/// <param name="ChosenHash">The stored form of the chosen password, if one was brought.</param>
public sealed record PasswordVerdict(bool Opens, string? ChosenHash);
