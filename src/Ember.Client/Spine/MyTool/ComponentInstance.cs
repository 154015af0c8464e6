using Ember.Engine.Scenes;

namespace Ember.Client.Spine.MyTool;

/// <summary>A component of which the first registers itself; a second one destroys its own node.</summary>
public abstract class ComponentInstance<T> : Component
    where T : Component
{
    public static T? instance { get; private set; }

    protected override void Awake()
    {
        if (instance is null)
            instance = Node.Get<T>();
        else
            Node.DestroyNow();
    }
}
