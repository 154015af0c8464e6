namespace Ember.Tables.Monster;

/// <summary>A condition. Those up to <see cref="Frozen"/> exclude each other and outlast the battle.</summary>
public enum MonState
{
    None = 0,
    Poisoning = 1,
    Burn = 2,
    Palsy = 3,
    Sleep = 4,
    Frozen = 5,
    Chaos = 6,
    Afraid = 7,
    Bound = 8,
}
