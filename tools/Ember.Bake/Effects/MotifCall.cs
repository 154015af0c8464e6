using System.Globalization;
using System.Numerics;
using Ember.Engine.Templates;

namespace Ember.Bake.Effects;

/// <summary>One use of a motif, written as "scatter leaf Fire x1.5 +0.2".</summary>
/// <param name="Bit">Sprites joined by |, in place of the look's own.</param>
/// <param name="Amount">Multiplies the number of particles.</param>
internal sealed record MotifCall(string Look, string? Bit = null, float Delay = 0, float Amount = 1)
{
    public string Name { get; init; } = "";
    public float Scale { get; init; } = 1;
    public float Turn { get; init; }
    public Vector2 Offset { get; init; }

    /// <summary>A call made inside this one: it inherits the look, sprite, delay and amount.</summary>
    public MotifCall Nested(Data line)
    {
        var words = (line.Text ?? "").Split(' ');
        var call = new MotifCall(Look, Bit, Delay, Amount) { Name = words[0] };
        foreach (var word in words[1..])
        {
            var isNumber = float.TryParse(word.AsSpan(1), CultureInfo.InvariantCulture, out var number);
            call = (word[0], isNumber) switch
            {
                ('x', true) => call with { Scale = number },
                ('r', true) => call with { Turn = number },
                ('>', true) => call with { Offset = call.Offset with { X = number } },
                ('^', true) => call with { Offset = call.Offset with { Y = number } },
                ('+', true) => call with { Delay = Delay + number },
                ('*', true) => call with { Amount = Amount * number },
                (>= 'A' and <= 'Z', false) => call with { Look = word },
                (>= 'a' and <= 'z', false) => call with { Bit = word },
                _ => throw MotifBook.Fault(line, $"'{word}' means nothing after a motif"),
            };
        }
        return call;
    }
}
