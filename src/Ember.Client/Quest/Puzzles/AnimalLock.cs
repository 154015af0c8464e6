namespace Ember.Client.Quest;

/// <summary>The rules of the animal lock: four blocks that each turn through four animals.</summary>
public static class AnimalLock
{
    public const int Lion = 0;
    public const int Rabbit = 1;
    public const int Duck = 2;
    public const int Dog = 3;

    public const int Animals = 4;

    /// <summary>The animal after this one on a block.</summary>
    public static int Next(int animal) => (animal + 1) % Animals;

    /// <summary>Lion, rabbit, duck and dog, from the first block to the fourth.</summary>
    public static bool JudgeResult(IReadOnlyList<int> blocks) => blocks.SequenceEqual([Lion, Rabbit, Duck, Dog]);
}
