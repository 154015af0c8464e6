using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>What a motion does at its end.</summary>
public enum MotionLoop
{
    Once,
    Repeat,
    PingPong,
}

/// <summary>A tween that a template attaches. Unless told to wait, it plays from the start whenever its node is shown.</summary>
public abstract class Motion : Component
{
    Tween? tween;
    float end;

    public float Duration { get; set; } = 0.25f;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;
    public MotionLoop Loop { get; set; }
    public bool AutoPlay { get; set; } = true;
    public Action? Finished { get; set; }

    public bool IsPlaying => tween is { IsPlaying: true };

    public Tween Play() => Begin(0, Apply);

    public Tween PlayReverse() => Begin(1, t => Apply(1 - t));

    /// <summary>Stops it at its start.</summary>
    public void Rewind()
    {
        tween?.Kill();
        Apply(0);
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    // One that is cut short must not be found half-way when its node is shown again.
    protected override void OnDisable()
    {
        if (IsPlaying && Loop == MotionLoop.Once)
            Apply(end);
        tween?.Kill();
    }

    /// <param name="t">From 0 to 1.</param>
    protected abstract void Apply(float t);

    Tween Begin(float start, Action<float> apply)
    {
        tween?.Kill();
        end = 1 - start;
        Apply(start);
        return tween = new Tween(this, Duration, apply)
            .Eased(Ease)
            .Delayed(Delay)
            .Looped(Loop == MotionLoop.Once ? 1 : -1, Loop == MotionLoop.PingPong)
            .OnComplete(() => Finished?.Invoke());
    }
}
