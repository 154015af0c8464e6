using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;

namespace Ember.Client.BattleView;

/// <summary>A moment in an effect at which the camera, or the monster that the effect plays on, reacts.</summary>
public sealed class StageCue : Component, IEffectPart
{
    const float BlanchSeconds = 0.25f;

    public float Delay { get; set; }

    /// <summary>How far the camera swings.</summary>
    public float Shake { get; set; }

    /// <summary>A flash over the whole stage.</summary>
    public Color? Glare { get; set; }
    public Antic Antic { get; set; }

    /// <summary>Whether the monster flashes white.</summary>
    public bool Blanch { get; set; }

    public float Length => Delay;
    public bool IsPlaying => false;

    internal BattleMonstersControl? Subject { get; set; }

    public void Play() => After(Delay, React);

    /// <summary>A cue is a single moment, so there is nothing to play out.</summary>
    public void Stop() { }

    public void Clear() => StopRoutines();

    void React()
    {
        if (Shake > 0)
            FightCameraCtrl.Instance?.Shake(Shake);
        if (Glare is { } color)
            FightCameraCtrl.Instance?.Flash(color);
        if (!Subject)
            return;
        Subject!.body.Act(Antic);
        if (Blanch)
            Subject.Flash(BlanchSeconds);
    }
}
