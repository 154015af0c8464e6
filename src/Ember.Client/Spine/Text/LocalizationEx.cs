using System.Globalization;
using System.Text.RegularExpressions;
using Ember.Engine.Drawing;
using Ember.Tables.Map;

namespace Ember.Client.Spine;

/// <summary>Texts that speak of the player, or hold other keys between "#" marks.</summary>
public static class LocalizationEx
{
    public const string PNameKey = NPCCData.key1;
    public const string RNameKey = NPCCData.key2;
    public const string SNameKey = "#3#";
    public const string PNameFormat = "[ec3cca]{0}[-]";
    public const string RNameFormat = PNameFormat;
    public const string NNameFormat = PNameFormat;
    public const string DFormat = "[3f2a2a]{0}[-]";

    /// <summary>Who the texts speak of; null until there is a role.</summary>
    public static Func<Reader?> CurrentReader { get; set; } = () => null;

    public static string Get(string? key, bool use_color = true) =>
        CurrentReader() is { } reader ? Expand(Localization.Get(key), reader, use_color) : Localization.Get(key);

    public static string Get(Color c, string key, string extend = "") =>
        $"[{(int)MathF.Round(c.R * 255):x2}{(int)MathF.Round(c.G * 255):x2}{(int)MathF.Round(c.B * 255):x2}]{Get(key)}{extend}[-]";

    public static string Expand(string text, Reader reader, bool useColor)
    {
        if (!text.Contains('#'))
            return text;

        text = Closing(Closing(text, PNameKey, reader.Nickname), RNameKey, reader.PartnerName);
        var pieces = text.Replace(PNameKey, string.Format(CultureInfo.InvariantCulture, PNameFormat, reader.Nickname))
            .Replace(RNameKey, Tint(RNameFormat, reader.PartnerName))
            .Replace(SNameKey, Localization.Get(reader.Gender == 0 ? "k5128" : "k5129"))
            .Split('#', StringSplitOptions.RemoveEmptyEntries);
        return string.Concat(
            pieces.Select(piece =>
                piece[0] == 'k' ? Tint(NNameFormat, Localization.Has(piece) ? Localization.Get(piece) : piece) : piece
            )
        );

        string Tint(string format, string name) =>
            useColor ? string.Format(CultureInfo.InvariantCulture, format, name) : name;
    }

    /// <summary>
    /// A name that ends in a mark of its own, as "Bob!" may, takes the place of the mark that the text puts after it, so
    /// that no line reads "Bob!!" or "Bob!.".
    /// </summary>
    static string Closing(string text, string key, string name) =>
        name.Length > 0 && SentenceEnds.Contains(name[^1])
            ? Regex.Replace(text, Regex.Escape(key) + "[" + Regex.Escape(SentenceEnds) + "]", key)
            : text;

    const string SentenceEnds = ".!?。！？…";

    public sealed record Reader(string Nickname, string PartnerName, int Gender);
}
