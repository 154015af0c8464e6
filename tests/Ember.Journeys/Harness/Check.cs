/*
 * Turns a failed expectation into a JourneyException whose message quotes the checked expression,
 * which the compiler captures at the call site unless the caller passes its own text. Equal also
 * puts both values in the message, written out by Show.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Ember.Journeys.Harness;

/// <summary>A journey's assertions.</summary>
public static class Check
{
    public static void That(
        [DoesNotReturnIf(false)] bool condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!condition)
            throw new JourneyException($"Not so: {what}");
    }

    /// <summary>Sequences are compared member by member.</summary>
    public static void Equal<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "")
    {
        if (!AreEqual(expected, actual))
            throw new JourneyException($"{what} is {Show(actual)}, not {Show(expected)}");
    }

    /// <summary>
    /// Order and length count, so [1, 2] differs from [2, 1]. Strings and tuples go to Equals, so a
    /// collection inside a tuple is compared by its own Equals.
    /// </summary>
    static bool AreEqual(object? a, object? b) =>
        a is IEnumerable first and not string && b is IEnumerable second
            ? first.Cast<object>().SequenceEqual(second.Cast<object>())
            : Equals(a, b);

    static string Show(object? value) =>
        value switch
        {
            null => "null",
            string text => $"\"{text}\"",
            IEnumerable members => $"[{string.Join(", ", members.Cast<object>().Select(Show))}]",
            _ => $"{value}",
        };
}
