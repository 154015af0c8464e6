using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Engine.Effects;

/// <summary>Plays the emitters, trails and animators on and below its node as one.</summary>
public sealed class Effect : Component
{
    /// <summary>Whether it plays whenever it is shown.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Whether its node is destroyed once it has played.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>The seconds that one play of its longest part takes.</summary>
    public float Duration => Parts.Select(part => part.Length).DefaultIfEmpty().Max();

    public bool IsPlaying => Array.Exists(Parts, static part => part.IsPlaying);

    IEffectPart[] Parts => field ??= [.. Node.GetAllInChildren<IEffectPart>()];

    /// <summary>Starts every part from its beginning.</summary>
    public void Play()
    {
        foreach (var part in Parts)
            part.Play();
        StopRoutines();
        if (DestroyWhenDone)
            Run(DestroyAtEnd());
    }

    /// <summary>Makes nothing new; what is in the air plays out.</summary>
    public void Stop()
    {
        foreach (var part in Parts)
            part.Stop();
    }

    /// <summary>Ends it at once.</summary>
    public void Clear()
    {
        foreach (var part in Parts)
            part.Clear();
    }

    /// <summary>A part with no effect above it plays whenever it is shown.</summary>
    internal static bool Governs(Component part) => part.Node.GetInParent<Effect>() is not null;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    async Routine DestroyAtEnd()
    {
        await Wait.Until(() => !IsPlaying);
        Node.Destroy();
    }
}
