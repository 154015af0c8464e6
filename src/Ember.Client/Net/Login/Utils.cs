using System.Text.RegularExpressions;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>Rules for what a player types.</summary>
public static class Utils
{
    const int ShortestName = 4;
    const int LongestName = 12;

    public static bool IsNumOREnCh(string input) => Regex.IsMatch(input, "^[A-Za-z0-9]+$");

    /// <summary>The password rule.</summary>
    public static bool isNumAndEnch(string input) => AccountRules.IsPassword(input);

    /// <summary>Digits only; the empty text passes.</summary>
    public static bool isNum(string input) => Regex.IsMatch(input, "^[0-9]*$");

    public static bool NumberCheck(string value) => Regex.IsMatch(value, @"^[+-]?\d*[.]?\d*$");

    public static bool EmailCheck(string email_address)
    {
        var isEmail = AccountRules.IsEmail(email_address);
        Log.Info(isEmail ? "This is a true email" : "This is not a email");
        return isEmail;
    }

    public static string SpecStr(string text) => Regex.Replace(text, @"\s", "");

    /// <summary>The width of a text, in which a character beyond ASCII counts twice.</summary>
    public static int GetLength(string? str) => str?.Sum(unit => unit > 128 ? 2 : 1) ?? 0;

    /// <returns>0 for a name of acceptable width, else -1.</returns>
    public static int RoleNameCheck(string role_name)
    {
        var length = GetLength(role_name);
        Log.Info($"字符長度：{length}");
        if (length is < ShortestName or > LongestName)
            return -1;

        if (Regex.IsMatch(role_name, "[\u4e00-\u9fbb]+$"))
            Log.Info("輸入了中文");
        else if (Regex.IsMatch(role_name, "^[A-Za-z]+$"))
            Log.Info("輸入了字母");
        else if (Regex.IsMatch(role_name, "^[A-Za-z\u4e00-\u9fbb]+$"))
            Log.Info("輸入了中英文");
        return 0;
    }

    public static List<string> getStringList(string[] array_str) => [.. array_str];

    public static List<int> getIntegerList(string[] array_str) => [.. array_str.Select(int.Parse)];
}
