using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>Cuts the strings of a turn record into pieces and reads their tokens. What is malformed throws a <see cref="PayloadException"/>.</summary>
public static class EnumsParse
{
    /// <summary>A token is a value's number, unchecked, or its name while <see cref="BattleLineup.BattleDebug"/> is set.</summary>
    public static T Get<T>(string token)
        where T : struct, Enum
    {
        if (!BattleLineup.BattleDebug && int.TryParse(token, out var number))
            return (T)Enum.ToObject(typeof(T), number);
        return BattleLineup.BattleDebug && Enum.IsDefined(typeof(T), token)
            ? Enum.Parse<T>(token)
            : throw new PayloadException($"\"{token}\" is not a {typeof(T).Name}");
    }

    public static T Token<T>(this PayloadReader pieces)
        where T : struct, Enum => Get<T>(pieces.Text());

    public static List<T> Tokens<T>(this string text, char separator)
        where T : struct, Enum => text.Pieces(separator).Each(Token<T>);

    public static int Number(this string text) => new PayloadReader([text]).Int();

    /// <summary>The empty text has no pieces.</summary>
    public static PayloadReader Pieces(this string text, char separator) => new PayloadReader([text]).Split(separator);

    /// <summary>A list of entries that each have several fields.</summary>
    public static List<PayloadReader> Entries(this string text, char betweenEntries, char betweenFields) =>
        text.Pieces(betweenEntries).Each(entries => entries.Split(betweenFields));

    public static string TextOrEmpty(this PayloadReader pieces) => pieces.HasMore ? pieces.Text() : "";
}
