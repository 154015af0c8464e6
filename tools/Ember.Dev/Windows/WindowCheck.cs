using System.Diagnostics;
using System.Numerics;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Journeys.Harness;

namespace Ember.Dev.Windows;

/// <summary>A routine that looks at the running engine, and acts on it only through xdotool. A logged error fails it.</summary>
abstract class WindowCheck(DesktopHost host)
{
    /// <summary>In game seconds, which pass more slowly on a machine that cannot keep up.</summary>
    protected const double Patience = 60;

    bool hasFailed;
    bool hasEnded;

    protected DesktopHost Host => host;

    public bool Passes()
    {
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                Report(false, text);
        };
        _ = DriveAndQuit();
        host.Run();
        return hasEnded && !hasFailed;
    }

    protected abstract Routine Drive();

    protected static async Routine Xdotool(params string[] arguments)
    {
        using var process = Process.Start("xdotool", arguments);
        await Until(() => process.HasExited, "xdotool ends");
        Check.Equal(0, process.ExitCode, "The exit code of xdotool");

        // The events that it has sent reach the engine in the next frames.
        await Wait.Frame;
        await Wait.Frame;
    }

    protected static Routine OnWindow(params string[] arguments) =>
        Xdotool(["search", "--sync", "--onlyvisible", "--name", "^Ember$", .. arguments]);

    protected static async Routine Until(Func<bool> condition, string what)
    {
        var limit = Time.Now + Patience;
        await Wait.Until(() => condition() || Time.Now > limit);
        Check.That(Time.Now <= limit, what);
    }

    protected Routine Point(Vector2 point, params string[] then)
    {
        var pixel = host.Frame.ToPixels(point);
        return OnWindow(["mousemove", "--window", "%1", $"{(int)pixel.X}", $"{(int)pixel.Y}", .. then]);
    }

    protected Routine Click(Vector2 point) => Point(point, "click", "--delay", "0", "1");

    protected async Routine Expect(Func<bool> condition, string what)
    {
        await Until(condition, what);
        Report(true, what);
    }

    protected void Report(bool holds, string what)
    {
        Console.WriteLine($"{(holds ? "ok  " : "FAIL")} {what}");
        hasFailed |= !holds;
    }

    async Routine DriveAndQuit()
    {
        try
        {
            await OnWindow("windowfocus", "%1");
            await Drive();
            hasEnded = true;
        }
        catch (Exception failure)
        {
            Report(false, $"{failure}\n{Sight.Describe()}");
        }
        host.Runtime.Quit();
    }
}
