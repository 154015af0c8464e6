/*
 * Plays effects, particle emitters and animators on a headless host and checks their state at
 * chosen moments. The particle tests step the host, compose the screen and count the quads or read
 * their centres. The constructor's camera has a clear background, so that the quads found are the
 * particles' own, and a zoom of 100, so that one world unit measures 100 on the screen.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Tests.Engine.Effects;

public sealed class EffectTests : IDisposable
{
    readonly HeadlessHost host = new();

    public EffectTests() => new Node("Camera").Add(new Camera { Background = Color.Clear, Zoom = 100 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEffectPlaysUntilItsLastParticleIsGone()
    {
        var effect = new Node("Effect").Add(new Effect { DestroyWhenDone = true });
        Emit(effect.Node, new() { Burst = 5, Life = 0.5f });
        Emit(
            effect.Node,
            new()
            {
                Burst = 3,
                Waves = 2,
                Delay = 1,
                Duration = 1,
                Life = 0.75f,
            }
        );
        Assert.False(effect.IsPlaying);
        // The longer emitter decides: 1 second of delay, 1 of emission and 0.75 of life make 2.75,
        // against 0.5 for the other.
        Assert.Equal(2.75f, effect.Duration);

        effect.Play();
        // The checks fall at 0.1, 0.7, 1.1, 1.6 and 2.0 seconds. The second emitter's waves come
        // at 1 and 1.5, so both show at 1.6 (3 + 3), and at 2.0 the first is gone, having ended at
        // 1.75.
        foreach (
            var (seconds, particles) in (ReadOnlySpan<(float, int)>)
                [(0.1f, 5), (0.6f, 0), (0.4f, 3), (0.5f, 6), (0.4f, 3)]
        )
        {
            host.StepSeconds(seconds);
            Assert.Equal((particles, true), (Centres().Length, effect.IsPlaying));
        }
        host.StepSeconds(0.8f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void AStoppedLoopPlaysOutWhereItsParticlesWereBorn()
    {
        var emitter = Emit(
            null,
            new()
            {
                Loop = true,
                Rate = 10,
                Life = 1,
                LeaveBehind = true,
            }
        );
        // The odd 0.05 keeps the checks between two births, which come every 0.1 seconds. Half a
        // second after the stop, only the five particles born in the last half second before it
        // are still alive.
        host.StepSeconds(5.05f);
        emitter.Stop();
        emitter.Node.LocalXY = new(3, 0);
        host.StepSeconds(0.5f);

        Assert.True(emitter.IsPlaying);
        Assert.Equal(5, Centres().Length);
        Assert.All(Centres(), centre => Assert.Equal(0, centre.Length(), 0.01));
        host.StepSeconds(0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void AParticleFliesByItsSpeedAndGravity()
    {
        Emit(
            null,
            new()
            {
                Burst = 1,
                Life = 2,
                Direction = 0,
                Spread = 0,
                Speed = 2,
                Gravity = new(0, -4),
            }
        );
        // After one second the particle is 2 * 1 = 2 units to the side and 4 * 1 * 1 / 2 = 2 units
        // down, times the zoom of 100.
        host.StepSeconds(1);
        Assert.Equal(0, Vector2.Distance(new(200, -200), Centres().Single()), 0.1);
    }

    [Fact]
    public void AnAnimatorGoesThroughItsKeysAndRestsOnTheLast()
    {
        Track track = new()
        {
            Property = TrackProperty.Y,
            Values = [0, 10, 4],
            Times = [0, 0.2f, 0.8f],
        };
        var animator = new Node("Hop").Add(new Animator { Tracks = [track] });
        // Half a second is midway between the keys at 0.2 and 0.8, so the value is midway between
        // 10 and 4.
        host.StepSeconds(0.5f);
        Assert.Equal(7, animator.Node.LocalXY.Y, 0.01);
        host.StepSeconds(0.6f);
        Assert.Equal((4, false), (animator.Node.LocalXY.Y, animator.IsPlaying));
    }

    [Fact]
    public void AClipCallsBackOnceAndStaysOnItsLastFrame()
    {
        var animator = new Node("Door").Add(
            new SpriteAnimator { Clips = [new("open", 10, false, ["fx/dot", "fx/star"])] }
        );
        var calls = 0;
        animator.Play("open", () => calls++);
        // Two frames at 10 a second last 0.2 seconds, so the clip is still running at 0.15 and
        // long over at 1.15.
        host.StepSeconds(0.15f);
        Assert.Equal(0, calls);
        host.StepSeconds(1);
        Assert.Equal((1, "star"), (calls, animator.Renderer.Sprite!.Name));
    }

    [Fact]
    public void PlayingEffectsAllocateNothing()
    {
        host.Runtime.Assets.Require<Template>("EffectGallery").Instantiate();
        var allocated = new List<long>(60);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            Compositor.Current.Compose();
            allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        // This is the middle of the 60 sorted counts: up to 29 frames may allocate, as while code
        // runs for the first time, but the usual frame may not.
        Assert.Equal(0, allocated.Order().ElementAt(30));
    }

    static Vector2[] Centres() => [.. Compositor.Current.Compose().Quads.ToArray().Select(quad => quad.Bounds.Center)];

    ParticleEmitter Emit(Node? parent, ParticleEmitter emitter)
    {
        emitter.Sprite = [host.Runtime.Assets.RequireSprite("fx/dot")];
        return new Node("Emitter", parent).Add(emitter);
    }
}
