using System.Runtime.CompilerServices;
using Ember.Engine.Scenes;

namespace Ember.Engine.Drawing;

/// <summary>Plays flip-books on the <see cref="SpriteRenderer"/> of its node, and adds one if there is none.</summary>
public sealed class SpriteAnimator : Component
{
    static readonly ConditionalWeakTable<string[], Sprite[]> FramesByNames = [];

    Sprite[] frames = [];
    Action? completed;
    float elapsed;

    public ClipSet? Set { get; set; }

    /// <summary>Clips written out in a template, besides those of the set.</summary>
    public SpriteClip[] Clips { get; set; } = [];

    /// <summary>The clip that plays when it wakes.</summary>
    public string? First { get; set; }
    public float Speed { get; set; } = 1;

    public SpriteRenderer Renderer => field ??= Node.GetOrAdd<SpriteRenderer>();
    public SpriteClip? Clip { get; private set; }
    public bool IsPlaying { get; private set; }

    public SpriteClip? Find(string name) => Named(Clips, name) ?? Named(Set?.Clips, name);

    /// <summary>Plays a clip, and calls back at its end unless it loops. A clip that is playing already goes on.</summary>
    public void Play(string name, Action? onCompleted = null)
    {
        completed = onCompleted;
        if (IsPlaying && Clip?.Name == name)
            return;

        Clip = Find(name) ?? throw new KeyNotFoundException($"{Node.Path} has no clip '{name}'");
        frames = FramesByNames.GetValue(
            Clip.Frames,
            static names => Array.ConvertAll(names, Runtime.Current.Assets.RequireSprite)
        );
        (elapsed, IsPlaying) = (0, true);
        Renderer.Sprite = frames[0];
    }

    /// <summary>Stays on the present frame, without calling back.</summary>
    public void Stop() => (IsPlaying, completed) = (false, null);

    protected override void Awake()
    {
        if (First is not null)
            Play(First);
    }

    protected override void Update()
    {
        if (!IsPlaying || Clip is null)
            return;

        elapsed += Time.Delta * Speed;
        if (Clip.Loops)
            elapsed %= Clip.Seconds;
        Renderer.Sprite = frames[Math.Min((int)(elapsed * Clip.FramesPerSecond), frames.Length - 1)];
        if (elapsed < Clip.Seconds)
            return;

        var callback = completed;
        Stop();
        callback?.Invoke();
    }

    static SpriteClip? Named(ReadOnlySpan<SpriteClip> clips, string name)
    {
        foreach (var clip in clips)
            if (clip.Name == name)
                return clip;
        return null;
    }
}
