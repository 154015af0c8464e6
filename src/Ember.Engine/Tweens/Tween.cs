using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Engine.Tweens;

/// <summary>
/// A value that moves over time. It plays from the next tween step, ends silently when its target is destroyed, and
/// can be awaited.
/// </summary>
public sealed class Tween
{
    readonly Action<float> apply;
    float duration;
    Action? begin;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float elapsed;
    int loops = 1;
    bool isYoyo;

    /// <param name="apply">Takes the eased progress, from 0 to 1.</param>
    /// <param name="begin">Runs when the delay is over, to read the starting value.</param>
    public Tween(SceneObject? target, float duration, Action<float> apply, Action? begin = null)
    {
        (Target, this.duration, this.apply, this.begin) = (target, duration, apply, begin);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; }

    /// <summary>Whether the runner holds it, which it may still do for the rest of the frame in which it ended.</summary>
    internal bool IsListed { get; set; } = true;

    public static Tween Value(SceneObject? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Moves any value from what it is when the delay ends.</summary>
    public static Tween To<T>(
        SceneObject? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> lerp
    )
    {
        T from = default!;
        return new(target, duration, t => set(t == 1 ? to : lerp(from, to, t)), () => from = get());
    }

    public Tween Eased(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays it this many times, for ever when negative; a yoyo plays every second pass backwards.</summary>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>
    /// Plays an ended tween again from the start, over so many seconds, as a new one with the same callbacks would; its
    /// begin callback does not run again. It spares the making of a tween that is played over and over.
    /// </summary>
    public Tween Replay(float seconds)
    {
        if (IsPlaying)
            throw new InvalidOperationException("A tween is replayed only once it has ended.");
        (duration, elapsed, IsPlaying) = (seconds, 0, true);
        if (!IsListed)
            Runtime.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Kill() => IsPlaying = false;

    public Routine.Awaiter GetAwaiter() => (IsPlaying ? Wait.For(done => OnComplete(done)) : Routine.Done).GetAwaiter();

    internal void Advance(float delta)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsPlaying || (elapsed += delta) < 0)
            return;

        begin?.Invoke();
        begin = null;

        var passes = duration > 0 ? elapsed / duration + 1e-5f : float.MaxValue;
        if (loops >= 0 && passes >= loops)
        {
            IsPlaying = false;
            apply(isYoyo && loops % 2 == 0 ? 0 : 1);
            completed?.Invoke();
        }
        else
        {
            var progress = passes % 1;
            apply(ease.Apply(isYoyo && passes % 2 >= 1 ? 1 - progress : progress));
        }
    }
}
