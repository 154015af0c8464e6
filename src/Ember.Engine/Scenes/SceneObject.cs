using System.Diagnostics.CodeAnalysis;

namespace Ember.Engine.Scenes;

/// <summary>What nodes and components share: <c>if (thing)</c> is false once the thing is null or destroyed.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; internal set; }

    public static implicit operator bool([NotNullWhen(true)] SceneObject? thing) => thing is { IsDestroyed: false };

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.DestroyLater(this);

    /// <summary>Destroys it inside the call, for a caller that rebuilds a list and lays it out in one go.</summary>
    public abstract void DestroyNow();
}
