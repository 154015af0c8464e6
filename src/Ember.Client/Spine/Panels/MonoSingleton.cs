using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>A component that is found by a search of the live objects on first use, and kept until it is destroyed.</summary>
public abstract class MonoSingleton<T> : Component
    where T : Component
{
    static T? instance;

    /// <summary>Most of these live for the whole run; where one may not exist yet, test it with <c>if</c>.</summary>
    public static T Instance => instance ? instance : (instance = FindLive<T>())!;
}
