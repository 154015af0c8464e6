using System.Diagnostics;
using Ember.BareWindow;
using Ember.Desktop.Hosting;
using Ember.Desktop.Rendering;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Ember.Dev.Bench;

/// <summary>
/// Plays a tour in a real window, with sound and without waiting for the screen. A frame counts from its logic until
/// it is drawn and shown; the bot and the server work between the frames.
/// </summary>
abstract class WindowTrial(Tour tour) : Trial
{
    public const string WorstFrame = "worst_frame_ms";

    const int SlowestListed = 3;
    const string Window = "window";

    readonly List<Frame> frames = [];
    readonly List<Frame> loading = [];
    readonly Microsoft.Xna.Framework.Color[] pixel = new Microsoft.Xna.Framework.Color[1];

    /// <summary>Whether the game has waited for the bare window since its last frame.</summary>
    bool hasHeld;

    public override void Run()
    {
        tour.Holding = leg =>
        {
            Hold(leg);
            hasHeld = true;
        };
        using var display = Display.Open(waitsForScreen: false);
        using var renderer = new FrameRenderer(display.GraphicsDevice, spreadsUploads: true);
        display.Stepping += () =>
        {
            Sit(tour, Speakers.Open(), seconds => RunFrame(seconds, display, renderer));
            display.Exit();
        };
        display.Run();

        if (frames.Count == 0)
            throw new BenchException("No frame was seen after the loading screen.");
        var moments = frames.Where(frame => frame.Moment != null).ToList();
        Console.Error.WriteLine($"    {tour.Moments.Count} moments, over {moments.Count} frames; the slowest of all:");
        foreach (var frame in frames.OrderByDescending(frame => frame.Whole).Take(SlowestListed))
            Console.Error.WriteLine($"    {frame}");
        if (moments.Count > 0)
            Console.Error.WriteLine($"    the slowest on a moment, {moments.MaxBy(frame => frame.Whole)}");
        if (loading.Count > 0)
            Console.Error.WriteLine($"    and behind the loading screen, {loading.MaxBy(frame => frame.Whole)}");
        Report(WorstFrame, frames.Max(frame => frame.Whole));
        Report(BareGame.MemoryReading, Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
    }

    /// <summary>What the frame that is told of allocated, by the parts that allocated it.</summary>
    protected AllocationLedger Ledger { get; } = new();

    /// <summary>Is told of each frame after the loading screen.</summary>
    protected virtual void Note(Frame frame) { }

    void RunFrame(float seconds, Display display, FrameRenderer renderer)
    {
        if (Time.Frame == 0)
        {
            renderer.Follow(Runtime.Current.Assets);
            Runtime.Current.Ledger = Ledger;
        }
        Ledger.Clear();

        var (began, allocated, paused) = (
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalPauseDuration()
        );
        double Elapsed() => Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        // The window's own loop does this before each step, so the trial does too; the game plays no sound through it.
        FrameworkDispatcher.Update();
        Ledger.Settle(allocated, Window, nameof(FrameworkDispatcher));

        Runtime.Current.Step(seconds);
        var logic = Elapsed();
        var window = display.Window.ClientBounds;
        var letterbox = Letterbox.Fit(window.Width, window.Height);
        var composing = AllocationLedger.Bytes;
        var drawn = Compositor.Current.Compose(letterbox.Scale);
        Ledger.Settle(composing, Window, nameof(Compositor));
        var drawing = AllocationLedger.Bytes;
        renderer.Draw(drawn, letterbox);
        Ledger.Settle(drawing, Window, nameof(FrameRenderer));
        var (sent, bytes) = (Elapsed(), GC.GetAllocatedBytesForCurrentThread() - allocated);

        // Reading a pixel back waits until the picture is really drawn.
        display.GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), pixel, 0, 1);
        display.GraphicsDevice.Present();
        var whole = Elapsed();

        // The first frame after a wait meets caches that the bare window has used; a player never sees one such.
        var isAfterHold = hasHeld;
        hasHeld = false;
        if (SceneLoad.ActiveScene != SceneName.GamePlay || LoadSceneResource.bLoading || isAfterHold)
            return;
        var collecting = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        var frame = new Frame(tour.Leg, tour.Moments.After(), whole, logic, sent - logic, collecting, bytes);
        // A change of map shows the loading screen for a while; what it costs is not a frame that is watched.
        if (UICore.Instance.ldPanel.bUse)
            loading.Add(frame);
        else
            frames.Add(frame);
        Note(frame);
    }

    /// <summary>Times are in milliseconds; <paramref name="Bytes"/> were allocated by the logic and the sending.</summary>
    /// <param name="Moment">The moment that the frame belongs to, if any; see <see cref="Moments"/>.</param>
    /// <param name="Collecting">How long the collector held the process still during the frame.</param>
    protected readonly record struct Frame(
        string Leg,
        string? Moment,
        double Whole,
        double Logic,
        double Sending,
        double Collecting,
        long Bytes
    )
    {
        public override string ToString() =>
            $"a frame of {Whole:0.0} ms ({Logic:0.0} logic, {Sending:0.0} sending quads and textures"
            + (Collecting > 0 ? $", {Collecting:0.0} collecting garbage" : "")
            + $") in {Leg}"
            + (Moment != null ? $", on {Moment}" : "");
    }
}
