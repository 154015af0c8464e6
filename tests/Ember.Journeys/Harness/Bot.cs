using System.Numerics;
using System.Runtime.CompilerServices;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Journeys.Harness;

/// <summary>
/// Plays through the input feed alone, and only where a player could reach. Paths are read by <see cref="Sight"/>.
/// Features add what they need often, such as walking or fighting, as extension methods.
/// </summary>
public sealed class Bot
{
    /// <summary>In game seconds.</summary>
    public const float Patience = 30;

    const int DragFrames = 10;
    const float SettleSeconds = 0.4f;
    const int TapTries = 3;

    readonly Sitting sitting;

    internal Bot(Sitting sitting) => this.sitting = sitting;

    /// <summary>The names that a player of this run's language would give.</summary>
    public Names Names => Names.For(sitting.Plan.Language);

    public bool HasEnteredGame => SceneLoad.ActiveScene == SceneName.GamePlay;

    /// <summary>The client has asked its host to close.</summary>
    public bool HasQuit => Runtime.Current.QuitRequested;

    /// <summary>A tap or a hold is under way.</summary>
    internal bool IsTouching { get; private set; }

    static InputFeed Feed => Input.Feed;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            sitting.Step();
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / sitting.FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var limit = Time.Now + seconds; !condition(); Step())
        {
            if (Time.Now > limit)
                throw new JourneyException($"Waited {seconds} game seconds for {what}");
        }
    }

    /// <summary>Until the award lines and floating texts of what went before have risen and gone.</summary>
    public void WaitForQuiet() =>
        WaitUntil(
            () =>
                GetAwardsManager.Instance is not { IsBusy: true }
                && GetAwardsManager.Instance?.FloatTips.Count is null or 0
                && Panel_GetAwards.Instance is not { IsFloating: true },
            what: "the award lines and floating texts to go"
        );

    /// <summary>Until every request is answered and every message handled.</summary>
    public void WaitForServer()
    {
        Step();
        WaitUntil(() => TCPHandler.GetInstance.IsIdle && UDPHandler.GetInstance.IsIdle, what: "the server's replies");
    }

    public Node WaitFor(string path, float seconds = Patience)
    {
        WaitUntil(() => Sees(path), seconds, path);
        return Sight.Find(path)!;
    }

    public void WaitUntilGone(string path, float seconds = Patience) =>
        WaitUntil(() => !Sees(path), seconds, $"{path} to go");

    /// <summary>Until some label on screen contains the text.</summary>
    public void WaitForText(string text, float seconds = Patience) =>
        WaitUntil(() => SeesText(text), seconds, $"the text \"{text}\"");

    public bool Sees(string path) => Sight.Find(path) != null;

    public bool SeesText(string text) => Sight.Labels().Any(label => label.Text.Contains(text));

    /// <summary>Whether a tap could hit it right now.</summary>
    public bool CanTap(string path) => Sight.FindAll(path).Any(node => Sight.TapPoint(node) != null);

    /// <summary>The text of the label at the path, or of the first one below it.</summary>
    public string TextOf(string path) => WaitFor(path).GetAllInChildren<Label>().First(label => label.IsLive).Text;

    /// <summary>Waits until it can be hit, scrolling to it if need be, and taps it.</summary>
    public void Tap(string path) => TapOn(() => Sight.FindAll(path), path);

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => TapOn(() => [node], node.Path);

    public void TapAt(Vector2 point) => HoldAt(point, () => Step());

    /// <summary>
    /// Something that opens over the target while the finger is down, such as the question whether to reconnect,
    /// takes the release, and the game drops the tap. A player who sees that taps again once the target shows.
    /// </summary>
    void TapOn(Func<IEnumerable<Node>> candidates, string name)
    {
        var point = Reach(candidates, name);
        for (var tries = 1; !HoldAt(point, () => Step()) && tries < TapTries; tries++)
        {
            Vector2? again = null;
            for (var limit = Time.Now + Patience; again == null && Time.Now < limit; Step())
                again = candidates().Select(Sight.TapPoint).FirstOrDefault(each => each != null);
            if (again == null)
                return;
            point = again.Value;
        }
    }

    public void Hold(string path, float seconds) => Hold(path, () => Wait(seconds));

    /// <summary>Keeps the pointer down on it for as long as <paramref name="meanwhile"/> runs.</summary>
    public void Hold(string path, Action meanwhile) => HoldAt(Reach(path), meanwhile);

    public void Drag(string path, Vector2 by) => Drag(Reach(path), by);

    public void Drag(Vector2 from, Vector2 by)
    {
        Feed.PointerDown(from);
        for (var frame = 0; frame <= DragFrames; frame++, Step())
            Feed.PointerMove(from + by * frame / DragFrames);
        Feed.PointerUp(from + by);
        Step();
    }

    /// <summary>Replaces the text of a field, and ends the typing with Enter.</summary>
    public void Type(string path, string text)
    {
        Tap(path);
        Feed.Edit(EditKey.End);
        foreach (var _ in WaitFor(path).GetInChildren<TextField>()!.Text)
            Feed.Edit(EditKey.Backspace);
        Feed.Type(text);
        Feed.Edit(EditKey.Enter);
        Step(2);
    }

    public void Press(Key key) => Hold(key, () => Step());

    /// <summary>Keeps the key down for as long as <paramref name="meanwhile"/> runs.</summary>
    public void Hold(Key key, Action meanwhile)
    {
        Feed.SetKey(key, true);
        meanwhile();
        Feed.SetKey(key, false);
        StepUnlessQuit();
    }

    /// <summary>
    /// Lets opening animations end and, under <c>./dev shots</c>, writes the screen to NAME.LANGUAGE.png.
    /// The same time passes either way, so a journey plays alike with and without pictures.
    /// </summary>
    public void Shot(string name, float after = SettleSeconds)
    {
        Wait(after);
        // A still picture reads better with the area's name at the start of its roll.
        Panel_Main.Instance?.ResetTextRollForBattle();
        sitting.SavePicture(name);
    }

    Vector2 Reach(string path) => Reach(() => Sight.FindAll(path), path);

    Vector2 Reach(Func<IEnumerable<Node>> candidates, string name)
    {
        Vector2? point = null;
        WaitUntil(
            () =>
            {
                point = candidates().Select(Sight.TapPoint).FirstOrDefault(each => each != null);
                if (point == null && candidates().FirstOrDefault() is { } hidden)
                    ScrollTowards(hidden);
                return point != null;
            },
            what: $"{name} to take a tap"
        );
        return point!.Value;
    }

    static void ScrollTowards(Node node)
    {
        if (node.Parent?.GetInParent<ScrollView>() is not { CanScroll: true } view)
            return;

        var (window, target) = (view.WorldRect, Bounds.InWorld(Bounds.Of(node), node).Center);
        if (window.Contains(target))
            return;

        var offset = target - window.Center;
        Feed.PointerMove(window.Center);
        Feed.Wheel(0.25f * MathF.Sign(view.Horizontal ? -offset.X : offset.Y));
    }

    /// <returns>Whether the release came on what was pressed, as a tap needs.</returns>
    bool HoldAt(Vector2 point, Action meanwhile)
    {
        var pressed = Canvas.Current.HitAt(point);
        Feed.PointerDown(point);
        IsTouching = true;
        meanwhile();
        IsTouching = false;
        var isOnIt = HasQuit || Canvas.Current.HitAt(point) == pressed;
        Feed.PointerUp(point);
        StepUnlessQuit();
        return isOnIt;
    }

    void StepUnlessQuit()
    {
        if (!HasQuit)
            Step();
    }
}
