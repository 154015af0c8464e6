using Ember.Engine.Scenes;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Journeys.Map.ExploringMoves;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>
/// The animal lock on a box in the hearth hall: tried as it comes, which keeps the box shut, then turned to lion, rabbit,
/// duck and dog, which opens it. A new login after each finds the box as it was left.
/// </summary>
sealed class AnimalLockJourney : Journey
{
    const string Panel = "Panel_AniPatternLock";
    const string Diamonds = "4_2";

    static readonly string[] Combination = ["lion", "rabbit", "duck", "dog"];

    protected internal override void Seed(Player player) => SeedInTheHall(player);

    protected internal override void Play()
    {
        Bot.EnterGame();
        OpenLock();
        Bot.Shot("animal-lock");
        Bot.Tap($"{Panel}/ConfirmBtn");
        Bot.Accept("chestLocked");
        Bot.RegainControl();
        Check.That(ObjectAt(AnimalBox.X, AnimalBox.Y) != null, "the box is still shut");
        Remember(Diamonds, Server.Player.Held(Diamonds).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Restart(Unlock);
    }

    void Unlock()
    {
        Bot.EnterGame();
        OpenLock();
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
        Bot.WaitUntilGone(Panel);
        Bot.WaitUntilCleared(AnimalBox.X, AnimalBox.Y);
        Bot.WaitForServer();
        Check.Equal(
            int.Parse(Recall(Diamonds), System.Globalization.CultureInfo.InvariantCulture) + 10,
            Server.Player.Held(Diamonds),
            "diamonds"
        );
        Restart(Return);
    }

    void Return()
    {
        Bot.EnterGame();
        Check.That(ObjectAt(AnimalBox.X, AnimalBox.Y) == null, "the opened box stays open");
    }

    void OpenLock()
    {
        Bot.Use(AnimalBox.X, AnimalBox.Y);
        Bot.WaitFor($"{Panel}/LockBlock");
        Bot.Wait(0.5f);
    }

    static string Showing(int block) =>
        Sight.Find($"{Panel}/LockBlock/{block}/animals")!.Children.Single(animal => animal.Active).Name;
}
