using Ember.Engine.Widgets;
using Ember.Journeys.Harness;
using static Ember.Journeys.Quest.PuzzleMoves;

namespace Ember.Journeys.Quest;

/// <summary>The number lock: confirmed half-way, then entered by following the glow from key to key.</summary>
sealed class NumberLockJourney() : LockedBoxJourney(NumberBox, "Panel_NumberDecrytion", "6_13", 1)
{
    protected override string Name => "number-lock";
    protected override string Ready => "btns";

    protected override void TryWrong()
    {
        PressGlowingKey();
        PressGlowingKey();
        Bot.Shot("number-lock-half");
        Bot.Tap($"{Panel}/btn_confrim");
    }

    protected override void Solve()
    {
        // The glow stays on the last key once the code is in.
        string? last = null;
        while (GlowingKey() is var key && key != last)
        {
            last = key;
            PressGlowingKey();
        }
        Bot.Shot("number-lock-entered");
        Bot.Tap($"{Panel}/btn_confrim");
    }

    void PressGlowingKey()
    {
        Bot.Tap($"{Panel}/btns/{GlowingKey()}");
        Bot.Wait(0.3f);
    }

    /// <summary>The key under the glow, as a player would see it.</summary>
    string GlowingKey()
    {
        var glow = Sight.Find($"{Panel}/guideMasker/center")!.Require<Widget>().WorldRect.Center;
        return Sight.Find($"{Panel}/btns")!.Children.Single(key => key.Require<Widget>().WorldRect.Contains(glow)).Name;
    }
}
