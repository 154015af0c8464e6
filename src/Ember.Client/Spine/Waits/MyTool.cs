using Ember.Engine.Routines;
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

/// <summary>Shared waits, for scripts.</summary>
public sealed class IEnumeratorTool : ComponentInstance<IEnumeratorTool>
{
    public Wait waitForOneSecond { get; } = Wait.Seconds(1);
    public Wait waitForHalfSecond { get; } = Wait.Seconds(0.5f);
}

public static class FunctionExpansion
{
    public static void ResetTrans(this Node trans) => trans.ResetTransform();

    public static void SetParentAndResetTrans(this Node trans, Node parent)
    {
        trans.SetParent(parent);
        trans.ResetTransform();
    }
}
