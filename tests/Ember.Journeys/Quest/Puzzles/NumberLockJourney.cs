using Ember.Client.Quest;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Journeys.Map.ExploringMoves;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>
/// The number lock on a box in the hearth hall: confirmed half-way, which keeps the box shut, then entered by following
/// the glow from key to key, which opens it. A new login after each finds the box as it was left.
/// </summary>
sealed class NumberLockJourney : Journey
{
    const string Panel = "Panel_NumberDecrytion";
    const string Orbs = "6_13";

    protected internal override void Seed(Player player) => SeedInTheHall(player);

    protected internal override void Play()
    {
        Bot.EnterGame();
        OpenLock();
        Bot.Shot("number-lock");
        PressGlowingKey();
        PressGlowingKey();
        Bot.Shot("number-lock-half");
        Bot.Tap($"{Panel}/btn_confrim");
        Bot.Accept("chestLocked");
        Bot.RegainControl();
        Check.That(ObjectAt(NumberBox.X, NumberBox.Y) != null, "the box is still shut");
        Check.Equal(0, Server.Player.Held(Orbs), "orbs");
        Restart(Unlock);
    }

    void Unlock()
    {
        Bot.EnterGame();
        OpenLock();
        // The glow leaves the last key lit once the code is in.
        string? last = null;
        while (GlowingKey() is var key && key != last)
        {
            last = key;
            Bot.Tap($"{Panel}/btns/{key}");
            Bot.Wait(0.3f);
        }
        Bot.Shot("number-lock-entered");
        Bot.Tap($"{Panel}/btn_confrim");
        Bot.WaitUntilGone(Panel);
        Bot.WaitUntilCleared(NumberBox.X, NumberBox.Y);
        Bot.WaitForServer();
        Check.Equal(1, Server.Player.Held(Orbs), "orbs");
        Restart(Return);
    }

    void Return()
    {
        Bot.EnterGame();
        Check.That(ObjectAt(NumberBox.X, NumberBox.Y) == null, "the opened box stays open");
    }

    void OpenLock()
    {
        Bot.Use(NumberBox.X, NumberBox.Y);
        Bot.WaitFor($"{Panel}/btns");
        Bot.Wait(0.5f);
    }

    void PressGlowingKey()
    {
        Bot.Tap($"{Panel}/btns/{GlowingKey()}");
        Bot.Wait(0.3f);
    }

    /// <summary>The key under the glow, as a player would see it.</summary>
    static string GlowingKey()
    {
        var glow = Sight.Find($"{Panel}/guideMasker/center")!.Require<Widget>().WorldRect.Center;
        return Sight.Find($"{Panel}/btns")!.Children.Single(key => key.Require<Widget>().WorldRect.Contains(glow)).Name;
    }
}
