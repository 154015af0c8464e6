using System.Text.RegularExpressions;
using Ember.Engine.Templates;

namespace Ember.Bake.Audio;

/// <summary>A note, timed in steps. Pitch 60 is middle C.</summary>
internal readonly record struct Note(double Start, double Length, int Pitch);

/// <summary>
/// Reads notes ("C5 E5:2 r G4+B4 |") and accompaniments. In an accompaniment a number is a tone of the chord in force:
/// 1 is its root, 4 the root an octave higher.
/// </summary>
internal static class Notation
{
    const string Scale = "C D EF G A B";

    static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 10],
        ["m7"] = [0, 3, 10],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
    };

    /// <param name="bar">Steps in a bar; every "|" must fall on a bar line.</param>
    public static List<Note> Melody(Data notes, double bar) =>
        [
            .. Events(notes, bar)
                .SelectMany(each => each.Names.Select(name => new Note(each.Start, each.Length, PitchOf(name, notes)))),
        ];

    /// <summary>Repeats a pattern for as long as the chords last. A chord takes one bar unless it says otherwise.</summary>
    public static List<Note> Accompaniment(Data pattern, Data chords, double bar, int octave)
    {
        var changes = Events(chords, bar, usualLength: bar);
        var figure = Events(pattern, bar);
        List<Note> notes = [];
        for (double origin = 0; origin < LengthOf(changes); origin += LengthOf(figure))
            foreach (var (start, length, names) in figure.Where(each => origin + each.Start < LengthOf(changes)))
            {
                var chord = changes.FindLast(change => change.Start <= origin + start).Names[0];
                notes.AddRange(
                    names.Select(name => new Note(
                        origin + start,
                        length,
                        ToneOf(chord, (int)pattern.Parse(name), octave, chords)
                    ))
                );
            }
        return notes;
    }

    public static double LengthOf(Data chords, double bar) => LengthOf(Events(chords, bar, usualLength: bar));

    static double LengthOf(List<(double Start, double Length, string[] Names)> events) =>
        events[^1].Start + events[^1].Length;

    static List<(double Start, double Length, string[] Names)> Events(Data text, double bar, double usualLength = 1)
    {
        List<(double, double, string[])> events = [];
        var now = 0.0;
        foreach (var word in text.Words())
        {
            if (word == "|")
            {
                if (Math.Abs(Math.IEEERemainder(now, bar)) > 1e-6)
                    throw text.Fault($"bar {Math.Round(now / bar)} does not add up to {bar} steps");
                continue;
            }

            var parts = word.Split(':');
            var length = parts.Length > 1 ? text.Parse(parts[1]) : usualLength;
            if (length <= 0)
                throw text.Fault($"'{word}' takes no time");
            events.Add((now, length, parts[0] == "r" ? [] : parts[0].Split('+')));
            now += length;
        }
        return events.Count > 0 ? events : throw text.Fault("there are no notes");
    }

    static int PitchOf(string name, Data place) =>
        Split(name, place) is var (key, rest) && int.TryParse(rest, out var octave)
            ? 12 * (octave + 1) + key
            : throw place.Fault($"'{name}' has no octave");

    static int ToneOf(string chord, int tone, int octave, Data place)
    {
        var (root, kind) = Split(chord, place);
        var tones = Chords.GetValueOrDefault(kind) ?? throw place.Fault($"'{chord}' is not a chord");
        if (tone < 1)
            throw place.Fault("the tones of a chord count from 1");
        // Roots from G up sit below C, so that the accompaniment stays in one register.
        return 12 * (octave + 1 + (tone - 1) / 3) + (root >= 7 ? root - 12 : root) + tones[(tone - 1) % 3];
    }

    static (int Key, string Suffix) Split(string name, Data place) =>
        Regex.Match(name, "^([A-G])([#b]?)(.*)$") is { Success: true, Groups: var groups }
            ? (
                Scale.IndexOf(groups[1].Value[0])
                    + groups[2].Value switch
                    {
                        "#" => 1,
                        "b" => -1,
                        _ => 0,
                    },
                groups[3].Value
            )
            : throw place.Fault($"'{name}' is not a note");
}
