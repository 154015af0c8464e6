using System.Diagnostics;
using Ember.Dev.Bench;

namespace Ember.Tests.Dev.Bench;

/// <summary>
/// A shell script stands for the bare window, each run printing the next of the numbers 1, 2, 3…, and another for a
/// trial, which holds for the legs it is given and then prints its reading.
/// </summary>
public sealed class YardstickTests : IDisposable
{
    const string Frame = "frame_ms";
    const string Walking = "walking";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-yardstick-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALegIsMeasuredAgainstTheRunsAloneAroundItsTrial()
    {
        var yardstick = new Yardstick(BareWindow());
        var trial = yardstick.Within(new Readings(Trial(Walking, Walking, "fighting", "fighting")));

        // Run 1 is alone before the trial, 2 to 5 beside it while it waits, and 6 alone after it.
        Assert.Equal(12 / 3.5, trial.Over("walking_frame_ms", Frame, Walking), 6);
        Assert.Equal([1, 6], yardstick.Alone(Frame));
        Assert.Equal([2, 3, 4, 5], yardstick.BesideWaiting(Frame));

        // The next trial shares the run alone between them: 6 before it, 7 and 8 beside, 9 after.
        var next = yardstick.Within(new Readings(Trial(Walking, "fighting")));
        Assert.Equal(12 / 7.5, next.Over("walking_frame_ms", Frame, Walking), 6);
        Assert.Equal([1, 6, 9], yardstick.Alone(Frame));
        Assert.Equal([2, 3, 4, 5, 7, 8], yardstick.BesideWaiting(Frame));
    }

    [Fact]
    public void ALegThatNeverHeldFailsTheBench()
    {
        var yardstick = new Yardstick(BareWindow());
        var heldElsewhere = yardstick.Within(new Readings(Trial("fighting", "fighting")));
        var failure = Assert.Throws<BenchException>(() => heldElsewhere.Over("walking_frame_ms", Frame, Walking));
        Assert.Contains(Walking, failure.Message);

        var neverHeld = yardstick.Within(new Readings(Trial()));
        Assert.Throws<BenchException>(() => neverHeld.Over("walking_frame_ms", Frame, Walking));
    }

    ProcessStartInfo BareWindow()
    {
        var counter = Path.Combine(folder.FullName, "runs");
        return Script($"n=$(($(cat '{counter}' 2>/dev/null || echo 0) + 1)); echo $n > '{counter}'; echo {Frame} $n");
    }

    static ProcessStartInfo Trial(params string[] holds) =>
        Script(string.Concat(holds.Select(leg => $"echo hold {leg}; read line; ")) + "echo walking_frame_ms 12");

    static ProcessStartInfo Script(string script) => new("sh", ["-c", script, "script"]);
}
