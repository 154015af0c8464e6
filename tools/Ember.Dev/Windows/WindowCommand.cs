using System.Diagnostics;
using Ember.Bake.Core;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;

namespace Ember.Dev.Windows;

/// <summary>Opens the real window, works it with real mouse and key events, and checks what arrives and what it costs.</summary>
public sealed class WindowCommand : ICommand
{
    const int MostDrawCalls = 60;
    const double Patience = 10;

    int passed;
    int failed;

    public string Usage => "window";
    public string Summary => "works the real window with mouse and keys, and checks what it draws";

    public int Run(string[] args)
    {
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                Report(false, text);
        };
        using (var host = new DesktopHost())
        {
            _ = Drive(host);
            host.Run();
        }
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    static Routine Xdotool(params string[] arguments)
    {
        return Finish(Process.Start("xdotool", arguments));

        static async Routine Finish(Process process)
        {
            using (process)
                await Wait.Until(() => process.HasExited);
            await Wait.Seconds(0.2f);
        }
    }

    static Routine Click(DesktopHost host, System.Numerics.Vector2 point)
    {
        var pixel = host.Frame.ToPixels(point);
        return OnWindow("mousemove", "--window", "%1", $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");
    }

    static Routine OnWindow(params string[] arguments) =>
        Xdotool(["search", "--sync", "--onlyvisible", "--name", "^Ember$", .. arguments]);

    async Routine Drive(DesktopHost host)
    {
        try
        {
            var scene = new BusyScene();
            await Wait.Seconds(1);
            Report(
                host.DrawCalls is > 0 and <= MostDrawCalls,
                $"a three-layer map under a busy panel takes {host.DrawCalls} draw calls"
            );
            var bytes = await MedianAllocation(host);
            Report(bytes == 0, $"an idle frame allocates {bytes} bytes");
            await Work(host, scene);
        }
        catch (Exception failure)
        {
            Report(false, failure.ToString());
        }
        host.Runtime.Quit();
    }

    async Routine Work(DesktopHost host, BusyScene scene)
    {
        await OnWindow("windowfocus", "%1");
        await Click(host, scene.ButtonPoint);
        await Expect(() => scene.Clicks == 1, "a click reaches a button");

        await Xdotool("keydown", "w");
        await Expect(() => Input.Direction == Key.Up, "W holds the cross key");
        await Xdotool("keyup", "w");

        await Click(host, scene.FieldPoint);
        await Expect(() => Input.TextArea is not null, "a click focuses a text field");
        await Xdotool("type", "Ember wasd!");
        await Xdotool("key", "BackSpace");
        await Expect(() => scene.Field.Text == "Ember wasd", "typed text reaches the field");

        await OnWindow("windowsize", "%1", "800", "700");
        await Expect(() => host.Frame is { Width: 800, Y: 125 }, "a resized window is letterboxed");
        await Click(host, scene.ButtonPoint);
        await Expect(() => scene.Clicks == 2, "a click reaches the button in the resized window");
    }

    static async Routine<long> MedianAllocation(DesktopHost host)
    {
        const int Frames = 31;
        var totals = new List<long>(Frames * 2);
        void Measure() => totals.Add(GC.GetAllocatedBytesForCurrentThread());

        host.Drawn += Measure;
        await Wait.Until(() => totals.Count > Frames);
        host.Drawn -= Measure;
        return totals.Zip(totals.Skip(1), (before, after) => after - before).Order().ElementAt(Frames / 2);
    }

    async Routine Expect(Func<bool> condition, string what)
    {
        var limit = Time.Now + Patience;
        await Wait.Until(() => condition() || Time.Now > limit);
        Report(condition(), what);
    }

    void Report(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok  " : "FAIL")} {what}");
        (holds ? ref passed : ref failed)++;
    }
}
