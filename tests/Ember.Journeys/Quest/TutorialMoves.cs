using Ember.Client.Quest;
using Ember.Engine.Widgets;

namespace Ember.Journeys.Quest;

/// <summary>Does what a tutorial shows, going only by what is on screen.</summary>
public static class TutorialMoves
{
    public const string Hand = "Panel_TutorialOpreation/finger_box";
    public const string CardButton = "Panel_GetMonsterTips/btnAccept";

    /// <summary>Long enough for a highlighted button to have stopped moving.</summary>
    const float GlanceSeconds = 0.5f;
    const int MostHints = 400;

    /// <summary>On a slow link, the last scene's award can arrive in the middle of a tutorial.</summary>
    const string LevelUpButton = "Panel_RoleLevelUp/btn_Confirm";

    static readonly string[] Overlays =
    [
        "Panel_TutorialOpreation",
        "Panel_AddHP_tutorial",
        "Panel_CatchMonTutorial",
        "Panel_Allotexp_tutorial",
        "Panel_fish_tutorial",
    ];

    static readonly string[] LastButtons = [CardButton, "pnl_confirmation/btnAccept", "Panel_LevelUp/btn_Confirm"];

    extension(Bot bot)
    {
        /// <summary>The panel of the tutorial that is running.</summary>
        public string? Tutorial => Overlays.FirstOrDefault(bot.Sees);

        public bool IsInTutorial => bot.Tutorial is not null;

        /// <summary>The node that a tap into the highlight would hit.</summary>
        public string? Highlighted => Window() is { } point ? Canvas.Current.HitAt(point)?.Node.Name : null;

        /// <summary>Through the running tutorial, and the card or box that ends it.</summary>
        public void FollowTutorial()
        {
            bot.WaitUntil(() => bot.IsInTutorial, what: "a tutorial");
            for (var hints = 0; bot.IsInTutorial || bot.Sees(CardButton); hints++)
            {
                Check.That(hints < MostHints, "the tutorial ends");
                bot.FollowHint();
            }
        }

        /// <summary>One tap or drag, if one is asked for.</summary>
        public void FollowHint()
        {
            bot.Wait(GlanceSeconds);
            if (bot.CanTap(LevelUpButton))
                bot.Tap(LevelUpButton);
            else if (bot.CanTap(Hand))
                bot.Drag(Hand, new(0, 140));
            else if (Window() is { } point)
                bot.TapAt(point);
            else if (LastButtons.Append("container").FirstOrDefault(bot.CanTap) is { } control)
                bot.Tap(control);
        }
    }

    static System.Numerics.Vector2? Window() => Sight.Live<UIFilter>().FirstOrDefault()?.center.WorldRect.Center;
}
