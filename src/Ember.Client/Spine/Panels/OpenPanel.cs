using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>A panel that is known class-wide from its creation to its destruction, also while it is hidden.</summary>
public abstract class OpenPanel<TSelf> : Component
    where TSelf : OpenPanel<TSelf>
{
    static TSelf? instance;

    protected OpenPanel() => instance = (TSelf)this;

    public static TSelf? Instance => instance ? instance : null;
}
