namespace Ember.Engine.Effects;

/// <summary>Random numbers that repeat for a seed, so that a particle needs no memory and leaves the game's source alone.</summary>
internal struct Dice(uint seed)
{
    /// <summary>From 0 up to 1.</summary>
    public float Next()
    {
        var bits = seed += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x21F0AAAD;
        bits = (bits ^ bits >> 15) * 0x735A2D97;
        return ((bits ^ bits >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 up to 1.</summary>
    public float Signed() => Next() * 2 - 1;

    public float Roll(Between range) => range.At(Next());

    public T Pick<T>(T[] choices) => choices[(int)(Next() * choices.Length)];
}
