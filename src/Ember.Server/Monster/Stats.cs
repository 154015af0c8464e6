using Ember.Protocol;

namespace Ember.Server.Monster;

/// <summary>The six stats of a monster.</summary>
public readonly record struct Stats(
    int MaxHp,
    int Attack,
    int Defence,
    int SpecialAttack,
    int SpecialDefence,
    int Speed
)
{
    public const int Count = 6;

    /// <summary>The combat value.</summary>
    public int Total => MaxHp + Attack + Defence + SpecialAttack + SpecialDefence + Speed;

    public int this[int statIndex] => new[] { MaxHp, Attack, Defence, SpecialAttack, SpecialDefence, Speed }[statIndex];

    /// <summary>As messages list them, with max HP last.</summary>
    public List<string> Entries() => Payload.Of(Attack, Defence, SpecialAttack, SpecialDefence, Speed, MaxHp);
}
