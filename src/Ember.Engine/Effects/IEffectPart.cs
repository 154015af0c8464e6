namespace Ember.Engine.Effects;

/// <summary>Something that an <see cref="Effect"/> plays.</summary>
public interface IEffectPart
{
    /// <summary>The seconds from the start to the end of one play.</summary>
    float Length { get; }
    bool IsPlaying { get; }

    void Play();
    void Stop();
    void Clear();
}
