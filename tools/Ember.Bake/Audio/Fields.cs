/*
 * Turns the text of YAML nodes into numbers and words for the audio code, and reports text that is
 * no number as a ContentException at the node's own file and line.
 */
using System.Globalization;
using Ember.Bake.Core;
using Ember.Engine.Templates;

namespace Ember.Bake.Audio;

/// <summary>Reads the values of an audio source file.</summary>
internal static class Fields
{
    public static ContentException Fault(this Data data, string what) => new(data.File, data.Line, what);

    public static double Number(this Data data, string key, double fallback) =>
        data[key] is { } value ? value.Parse(value.Text) : fallback;

    public static double[] Numbers(this Data data, string key, params double[] fallback)
    {
        if (data[key] is not { } value)
            return fallback;
        // A single value counts as a list of one. The fallback also sets the length required: with
        // four fallback numbers a list of three is refused, with none any length passes.
        double[] numbers = [.. (value.Items ?? [value]).Select(item => item.Parse(item.Text))];
        return fallback.Length == 0 || numbers.Length == fallback.Length
            ? numbers
            : throw value.Fault($"{key} takes {fallback.Length} numbers");
    }

    public static double Parse(this Data place, string? text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw place.Fault($"'{text}' is not a number");

    public static string[] Words(this Data data) =>
        (data.Text ?? "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
