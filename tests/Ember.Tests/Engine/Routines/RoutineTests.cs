/*
 * Tests routines, which are async methods resumed by the host's frames, and tweens, which the same
 * frames move forward. A routine runs at once up to its first wait, so calling one already has
 * effects before the host steps. Local variables captured by the routines and callbacks record
 * what happened and when, and the tests compare them after a known number of frames or seconds.
 */
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Tests.Engine.Routines;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void StepsResumeAtOnceNextFrameAfterTheirTimeAndInsideTheirCallback()
    {
        List<long> frames = [];
        Action finish = null!;
        var routine = Play();
        // One second is 60 frames, so the wait begun in frame 1 ends in frame 61. The last wait
        // ends inside the call of finish, between frames, which is why 100 is recorded without
        // another step.
        host.Step(100);
        finish();
        Assert.Equal([0, 1, 61, 100], frames);
        Assert.True(routine.IsCompleted);

        async Routine Play()
        {
            frames.Add(Time.Frame);
            await Wait.Frame;
            frames.Add(Time.Frame);
            await Wait.Seconds(1);
            frames.Add(Time.Frame);
            await Wait.For(done => finish = done);
            frames.Add(Time.Frame);
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("owner")]
    [InlineData("destruction")]
    public void StoppingARoutineAlsoStopsTheOneThatItAwaits(string how)
    {
        var owner = new Node("owner").Add<Owner>();
        var ticks = 0;
        var routine = owner.Run(Outer());
        host.Step(3);

        if (how == "handle")
            routine.Stop();
        else if (how == "owner")
            owner.StopRoutines();
        else
            owner.Node.DestroyNow();
        host.Step(3);
        // The count rises once for each resumed wait: three steps before the stop make 3, and the
        // three after it must add nothing.
        Assert.Equal((3, false), (ticks, routine.IsRunning));

        async Routine Outer() => await Inner();

        async Routine Inner()
        {
            for (; ; ticks++)
                await Wait.Frame;
        }
    }

    [Fact]
    public void AFailureReachesWhoeverAwaitsItAndIsLoggedOtherwise()
    {
        // An error that is logged would otherwise make the step throw. The single error expected
        // below also shows that the caught failure was not logged.
        host.FailOnError = false;
        var caught = false;
        _ = Catch();
        _ = Fail("unheard");
        host.Step(2);
        Assert.True(caught);
        Assert.Contains("unheard", Assert.Single(host.TakeErrors()));

        async Routine Catch()
        {
            try
            {
                await Fail("heard");
            }
            catch (IOException)
            {
                caught = true;
            }
        }

        static async Routine Fail(string text)
        {
            await Wait.Frame;
            throw new IOException(text);
        }
    }

    [Fact]
    public void ATweenWaitsOutItsDelayEndsExactlyAndDiesWithItsNode()
    {
        var (node, doomed) = (new Node("node"), new Node("doomed"));
        var ends = 0;
        node.MoveLocalTo(new Vector2(10, 0), 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => ends++);
        // Adding 10 here tells the two callbacks apart: had the doomed tween completed too, the
        // sum would be 11 and not 1.
        doomed.ScaleTo(2, 1).OnComplete(() => ends += 10);
        doomed.Destroy();

        // Half a second of delay leaves half of the one-second move, so x is 5; at 1.6 seconds the
        // move is over.
        host.StepSeconds(1);
        Assert.Equal(5, node.LocalXY.X, 0.01);
        host.StepSeconds(0.6f);
        Assert.Equal((10, 1), (node.LocalXY.X, ends));
    }

    [Fact]
    public void ATweenReplayedAsItEndsPlaysAgainOnceAFrame()
    {
        List<float> progress = [];
        var ends = 0;
        Tween tween = null!;
        tween = new Tween(null, 0.5f, progress.Add)
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                // Replays only after the first end, or the tween would start again forever.
                if (++ends == 1)
                    tween.Replay(1);
            });

        host.StepSeconds(1);
        // The first run ends at 0.5 seconds and the replay, now one second long, is half done at
        // 1. Were it advanced twice a frame, it would be near its end. The tolerance of 0.02
        // covers one frame of 1/60 second.
        Assert.Equal(
            (1, 0.5f),
            (ends, progress[^1]),
            (a, b) => a.Item1 == b.Item1 && Math.Abs(a.Item2 - b.Item2) < 0.02f
        );
        // A tween that is still playing refuses to be replayed.
        Assert.Throws<InvalidOperationException>(() => tween.Replay(1));
        host.StepSeconds(0.6f);
        Assert.Equal((2, 1f), (ends, progress[^1]));
    }

    sealed class Owner : Component;
}
