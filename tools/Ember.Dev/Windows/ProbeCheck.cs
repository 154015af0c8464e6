using System.Numerics;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Dev.Windows;

/// <summary>What a busy scene costs, and whether clicks, keys, typing and resizing arrive.</summary>
sealed class ProbeCheck(DesktopHost host) : WindowCheck(host)
{
    const int MostDrawCalls = 60;

    protected override async Routine Drive()
    {
        var scene = new BusyScene();
        var bytes = await MedianAllocation();
        Report(bytes == 0, $"an idle frame allocates {bytes} bytes");
        Report(
            Host.DrawCalls is > 0 and <= MostDrawCalls,
            $"a three-layer map under a busy panel takes {Host.DrawCalls} draw calls"
        );

        await RainLeavesOutClear();

        await Click(scene.ButtonPoint);
        await Expect(() => scene.Clicks == 1, "a click reaches a button");

        await Xdotool("keydown", "w");
        await Expect(() => Input.Direction == Key.Up, "W holds the cross key");
        await Xdotool("keyup", "w");

        await Click(scene.FieldPoint);
        await Expect(() => Input.TextArea is not null, "a click focuses a text field");
        await Xdotool("type", "Ember wasd!");
        await Xdotool("key", "BackSpace");
        await Expect(() => scene.Field.Text == "Ember wasd", "typed text reaches the field");

        await OnWindow("windowsize", "%1", "800", "700");
        await Expect(() => Host.Frame is { Width: 800, Y: 125 }, "a resized window is letterboxed");
        await Click(scene.ButtonPoint);
        await Expect(() => scene.Clicks == 2, "a click reaches the button in the resized window");
    }

    /// <summary>
    /// The sheets of rain, the far one fainter, are drawn only where they are not clear, and show what they show when
    /// drawn whole but for the rounding of their texture coordinates. They stand still, so that the frames compared
    /// are alike.
    /// </summary>
    async Routine RainLeavesOutClear()
    {
        const int MostDifference = 1;
        var rain = new Node("Rain");
        foreach (var (alpha, offset) in ((float, Vector2)[])[(112 / 255f, new(37.3f, 11.6f)), (1, new(101.7f, 59.2f))])
            new Node("sheet", rain).Add(
                new Overlay
                {
                    Sprite = Runtime.Current.Assets.FindSprite("rain"),
                    Color = Color.White with { A = alpha },
                    Repeat = true,
                    Offset = offset,
                }
            );

        var whole = await Drawn(leavesOutClear: false);
        var cut = await Drawn(leavesOutClear: true);
        rain.DestroyNow();
        var most = whole.Pixels.Zip(cut.Pixels, Difference).Max();
        Report(
            cut.Quads > whole.Quads && most <= MostDifference,
            $"the rain is cut into {cut.Quads - whole.Quads + 2} parts, and differs from the whole sheets by {most} "
                + "at most in a channel"
        );
    }

    async Routine<(uint[] Pixels, int Quads)> Drawn(bool leavesOutClear)
    {
        Host.LeavesOutClear = leavesOutClear;
        await Wait.Frame;
        uint[]? pixels = null;
        void Read() => pixels ??= Host.ReadPixels();
        Host.Drawn += Read;
        await Wait.Until(() => pixels != null);
        Host.Drawn -= Read;
        return (pixels!, Host.Quads);
    }

    static int Difference(uint one, uint other)
    {
        var most = 0;
        for (var shift = 0; shift < 32; shift += 8)
            most = Math.Max(most, Math.Abs((int)(one >> shift & 0xFF) - (int)(other >> shift & 0xFF)));
        return most;
    }

    async Routine<long> MedianAllocation()
    {
        const int Frames = 31;
        var totals = new List<long>(Frames * 2);
        void Measure() => totals.Add(GC.GetAllocatedBytesForCurrentThread());

        Host.Drawn += Measure;
        await Wait.Until(() => totals.Count > Frames);
        Host.Drawn -= Measure;
        return totals.Zip(totals.Skip(1), (before, after) => after - before).Order().ElementAt(Frames / 2);
    }
}
