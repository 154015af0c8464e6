using Ember.Journeys.Harness;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>The animal lock: tried as it comes, then turned to lion, rabbit, duck and dog.</summary>
sealed class AnimalLockJourney() : LockedBoxJourney(AnimalBox, "Panel_AniPatternLock", "4_2", 10)
{
    static readonly string[] Combination = ["lion", "rabbit", "duck", "dog"];

    protected override string Name => "animal-lock";
    protected override string Ready => "LockBlock";

    // All four blocks begin on one animal, which is never the combination.
    protected override void TryWrong() => Bot.Tap($"{Panel}/ConfirmBtn");

    protected override void Solve()
    {
        for (var block = 0; block < Combination.Length; block++)
        {
            // A turn takes a moment, and taps meanwhile are lost.
            while (Showing(block) != Combination[block])
            {
                Bot.Tap($"{Panel}/LockBlock/{block}");
                Bot.Wait(0.5f);
            }
        }
        Bot.Shot("animal-lock-set");
        Bot.Tap($"{Panel}/ConfirmBtn");
        Bot.Shot("animal-lock-open", after: 0.3f);
    }

    string Showing(int block) =>
        Sight.Find($"{Panel}/LockBlock/{block}/animals")!.Children.Single(animal => animal.Active).Name;
}
