namespace Ember.Journeys.Faults;

/// <summary>The dice of the fault journeys. They repeat exactly; EMBER_SEED chooses another run.</summary>
static class Dice
{
    public static int Seed { get; } =
        int.TryParse(Environment.GetEnvironmentVariable("EMBER_SEED"), out var seed) ? seed : 0;

    public static Random For(int round) => new(1000 * Seed + round);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int odds) => random.Next(odds) == 0;
}
