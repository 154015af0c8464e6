using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>An animation of the scenery that can be switched off while nobody sees it.</summary>
public abstract class MapAnimBase : Component
{
    public bool isPlaying { get; protected set; }

    protected SpriteRenderer sprite => field ??= Node.Require<SpriteRenderer>();

    public virtual void Play()
    {
        StopRoutines();
        isPlaying = true;
    }

    public virtual void Stop()
    {
        StopRoutines();
        isPlaying = false;
    }
}
