using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>A look's paints by name. "-light", "-dark" and "-deep" after a name give its tones.</summary>
public sealed class Palette(Look look, Look defaults)
{
    public SKColor this[string name]
    {
        get
        {
            if (look.Paints.TryGetValue(name, out var paint) || defaults.Paints.TryGetValue(name, out paint))
                return this[paint];

            return name.Split('-') switch
            {
                [var plain, "light"] => Lit(this[plain]),
                [var plain, "dark"] => Shaded(this[plain]),
                [var plain, "deep"] => Shaded(Shaded(this[plain])),
                _ when name.Length == 6 && SKColor.TryParse(name, out var colour) => colour,
                _ => throw new InvalidDataException($"there is no paint '{name}'"),
            };
        }
    }

    /// <summary>Shadows lean to red and violet, which keeps skin and cloth warm.</summary>
    public static SKColor Shaded(SKColor colour) =>
        new((byte)(colour.Red * 0.88f), (byte)(colour.Green * 0.79f), (byte)(colour.Blue * 0.81f));

    static SKColor Lit(SKColor colour)
    {
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        return SKColor.FromHsl(hue, saturation, Math.Min(lightness + 15, (lightness + 100) / 2));
    }
}
