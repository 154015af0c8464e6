using System.Globalization;

namespace Ember.Protocol;

/// <summary>Dates as the server writes them: its local time on a 24-hour clock, or "0" for none.</summary>
public static class ServerDate
{
    public const string Pattern = "yyyy-MM-dd HH:mm:ss";
    public const string None = "0";

    public static string Format(DateTime? date) => date?.ToString(Pattern, CultureInfo.InvariantCulture) ?? None;

    /// <summary>Lenient, so that a date without a time or without leading zeros is read too.</summary>
    /// <remarks>The calendar's last year is refused, as no timer could count on from it.</remarks>
    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out date) && date.Year < DateTime.MaxValue.Year;

    public static DateTime Parse(string text) =>
        TryParse(text, out var date) ? date : throw new PayloadException($"\"{text}\" is not a date");
}
