using System.Text.RegularExpressions;

namespace Ember.Protocol;

/// <summary>What an e-mail address and a chosen password must look like, for client and server alike.</summary>
public static class AccountRules
{
    public static bool IsEmail(string text) => Regex.IsMatch(text, @"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$");

    /// <summary>6 to 16 letters and digits, with at least one of each.</summary>
    public static bool IsPassword(string text) => Regex.IsMatch(text, "^(?![0-9]+$)(?![a-zA-Z]+$)[0-9A-Za-z]{6,16}$");
}
