using System.Collections;
using System.Globalization;

namespace Ember.Protocol;

/// <summary>
/// Writes values as payload text: numbers and enumeration values as decimal numbers, flags as "1" or "0",
/// dates as <see cref="ServerDate"/>, and a sequence or tuple as its members one after another.
/// </summary>
public static class Payload
{
    public static List<string> Of(params ReadOnlySpan<object> values)
    {
        var entries = new List<string>();
        foreach (var value in values)
            Append(entries, value);
        return entries;
    }

    /// <summary>One entry that holds several values.</summary>
    public static string Join(char separator, params ReadOnlySpan<object> values) => string.Join(separator, Of(values));

    static void Append(List<string> entries, object? value)
    {
        switch (value)
        {
            case IEnumerable sequence and not string:
                foreach (var member in sequence)
                    Append(entries, member);
                break;
            case System.Runtime.CompilerServices.ITuple tuple:
                for (var i = 0; i < tuple.Length; i++)
                    Append(entries, tuple[i]);
                break;
            default:
                entries.Add(Text(value));
                break;
        }
    }

    static string Text(object? value) =>
        value switch
        {
            string text => text,
            bool flag => flag ? "1" : "0",
            Enum named => named.ToString("D"),
            DateTime date => ServerDate.Format(date),
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => throw new ArgumentException($"A payload cannot hold {value?.GetType().Name ?? "null"}."),
        };
}
