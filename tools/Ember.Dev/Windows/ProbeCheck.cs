using Ember.Desktop.Hosting;
using Ember.Engine.Platform;
using Ember.Engine.Routines;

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
