namespace Ember.Tables.Monster;

/// <summary>One effect of a skill, written as its kind and then its details in any order: "Stage self DEF-1 30%".</summary>
public sealed record SkillEffect(EffectKind Kind)
{
    /// <summary>"self": it falls on the user, whoever the skill reached.</summary>
    public bool OnUser { get; private init; }

    /// <summary>"30%".</summary>
    public int Chance { get; private init; } = 100;

    /// <summary>"3t".</summary>
    public int Turns { get; private init; }

    /// <summary>A bare number.</summary>
    public int Amount { get; private init; }
    public MonState Condition { get; private init; }
    public M_Attribute Element { get; private init; }

    /// <summary>"ATK+1".</summary>
    public IReadOnlyList<(ModRanks Stat, int Change)> Stages { get; private init; } = [];

    /// <summary>Throws <see cref="FormatException"/> on a word that it does not know or a detail that is missing.</summary>
    public static SkillEffect Parse(string text)
    {
        var words = text.Split(' ');
        var effect = words.Skip(1).Aggregate(new SkillEffect(Named<EffectKind>(words[0])), With);
        return effect.IsComplete() ? effect : throw new FormatException($"\"{text}\" lacks a detail");
    }

    bool IsComplete() =>
        Kind switch
        {
            EffectKind.Stage or EffectKind.Pay or EffectKind.Bristle => Stages.Count > 0,
            EffectKind.Inflict => Condition != MonState.None,
            EffectKind.Empower or EffectKind.Dye => Element != M_Attribute.None,
            EffectKind.Hits => Amount >= 2,
            _ => true,
        };

    static SkillEffect With(SkillEffect effect, string word) =>
        word switch
        {
            "self" => effect with { OnUser = true },
            [.. var chance, '%'] => effect with { Chance = Cells.Number(chance) },
            [>= '0' and <= '9', .., 't'] => effect with { Turns = Cells.Number(word[..^1]) },
            [>= '0' and <= '9', ..] => effect with { Amount = Cells.Number(word) },
            [.. var stat, '+' or '-', _] => effect with
            {
                Stages = [.. effect.Stages, (Named<ModRanks>(stat), Cells.Number(word[^2..]))],
            },
            _ when Enum.TryParse<MonState>(word, out var condition) => effect with { Condition = condition },
            _ => effect with { Element = Named<M_Attribute>(word) },
        };

    static T Named<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, out var value)
            ? value
            : throw new FormatException($"\"{word}\" is not a {typeof(T).Name}");
}
