using System.Numerics;
using Ember.Client.Quest;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;

namespace Ember.Dev.Windows;

/// <summary>
/// A newcomer's way from launch to the first steps on the map. Each move goes by what is on screen at that moment, so
/// a click that comes early or twice does no harm.
/// </summary>
sealed class GameCheck(DesktopHost host) : WindowCheck(host)
{
    static readonly string[] Buttons =
    [
        CommonMoves.StartButton,
        "Panel_CreateRole/Dialog_Box",
        "Mon_Confirm_btn",
        "MonGroup/wood",
        TutorialMoves.CardButton,
        "Panel_TutorialOpreation/container",
    ];

    readonly Queue<string> names = new(["Robin", "Sammy"]);

    static bool CanWalk =>
        SceneLoad.ActiveScene == SceneName.GamePlay
        && Sight.Find("Panel_TutorialOpreation") == null
        && Sight.Find(TutorialMoves.CardButton) == null
        && TapPoint(WalkingMoves.OkButton) != null;

    protected override async Routine Drive()
    {
        await PlayUntil(() => TapPoint(CommonMoves.StartButton) != null, "the start screen");
        await PlayUntil(() => Input.TextArea != null, "the naming of the trainer");
        await PlayUntil(() => SceneLoad.ActiveScene == SceneName.GamePlay, "the map");
        await PlayUntil(() => CanWalk, "the map after the tutorial");

        var start = Spot.OfPlayer;
        await Xdotool("keydown", "Down");
        await Expect(() => Spot.OfPlayer != start, "an arrow key walks");
        await Xdotool("keyup", "Down");
        await Look("the map after a step");
    }

    static Vector2? TapPoint(string path) =>
        Sight.FindAll(path).Select(Sight.TapPoint).FirstOrDefault(point => point != null);

    async Routine PlayUntil(Func<bool> isThere, string screen)
    {
        for (var limit = Time.Now + Patience; !isThere(); await Wait.Frame)
        {
            Check.That(Time.Now < limit, $"the game gets to {screen}");
            await Move();
        }
        await Look(screen);
    }

    async Routine Move()
    {
        if (Input.TextArea != null)
        {
            var name = names.Dequeue();
            await Xdotool("type", name);
            await Xdotool("key", "Return");
            await Until(() => Input.TextArea == null, $"the name {name} is taken");
        }
        else if (TapPoint(TutorialMoves.Hand) is { } hand)
        {
            await Point(hand, "mousedown", "1");
            for (var step = 1; step <= 4; step++)
                await Point(hand + new Vector2(0, step * 35));
            await Xdotool("mouseup", "1");
        }
        else if (Sight.Live<UIFilter>().FirstOrDefault() is { } highlight)
            await Click(highlight.center.WorldRect.Center);
        else if (Buttons.Select(TapPoint).FirstOrDefault(point => point != null) is { } button)
            await Click(button);
    }

    async Routine Look(string screen)
    {
        uint[]? pixels = null;
        void Read() => pixels ??= Host.ReadPixels();

        Host.Drawn += Read;
        await Until(() => pixels != null, "a frame is drawn");
        Host.Drawn -= Read;

        var share = FrameJudge.FlatShare(pixels);
        Report(share <= FrameJudge.MostOfTwoColours, $"{screen} is drawn: its two commonest colours cover {share:P0}");
    }
}
