using System.Globalization;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Journeys.Map.ExploringMoves;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>
/// A locked box in the hearth hall: a wrong try keeps it shut, the right one opens it and pays what it holds. A new login
/// after each finds the box as it was left.
/// </summary>
abstract class LockedBoxJourney((int X, int Y) box, string panel, string reward, int count) : Journey
{
    const string Held = "held";

    protected string Panel => panel;

    /// <summary>The picture's name, and a part of the panel that shows once it is ready.</summary>
    protected abstract string Name { get; }
    protected abstract string Ready { get; }

    protected abstract void TryWrong();

    protected abstract void Solve();

    protected internal override void Seed(Player player) => SeedInTheHall(player);

    protected internal override void Play()
    {
        Bot.EnterGame();
        OpenLock();
        Bot.Shot(Name);
        TryWrong();
        Bot.Accept("chestLocked");
        Bot.RegainControl();
        Check.That(ObjectAt(box.X, box.Y) != null, "the box is still shut");
        Remember(Held, Server.Player.Held(reward).ToString(CultureInfo.InvariantCulture));
        Restart(Unlock);
    }

    void Unlock()
    {
        Bot.EnterGame();
        OpenLock();
        Solve();
        Bot.WaitUntilGone(panel);
        Bot.WaitUntilCleared(box.X, box.Y);
        Bot.WaitForServer();
        Check.Equal(int.Parse(Recall(Held), CultureInfo.InvariantCulture) + count, Server.Player.Held(reward), reward);
        Restart(Return);
    }

    void Return()
    {
        Bot.EnterGame();
        Check.That(ObjectAt(box.X, box.Y) == null, "the opened box stays open");
    }

    void OpenLock()
    {
        Bot.Use(box.X, box.Y);
        Bot.WaitFor($"{panel}/{Ready}");
        Bot.Wait(0.5f);
    }
}
