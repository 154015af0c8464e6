using System.Globalization;

namespace Ember.Engine.Effects;

/// <summary>A number that each particle draws anew. A template writes <c>[least, most]</c>, or one number.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static Between Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public float At(float t) => float.Lerp(Least, Most, t);
}
