using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>A part of the map that exists once, and is at hand from its waking on, hidden or not.</summary>
public abstract class MapSingleton<T> : Component
    where T : MapSingleton<T>
{
    /// <summary>Absent before the first way into the game; test it with <c>if</c> there.</summary>
    public static T Instance { get; private set; } = null!;

    protected override void Awake() => Instance = (T)this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null!;
    }
}
