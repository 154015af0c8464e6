using Ember.Engine.Scenes;

namespace Ember.Client.Spine.MyTool;

/// <summary>Short ways to put a node back at its origin, for scripts.</summary>
public static class FunctionExpansion
{
    public static void ResetTrans(this Node trans) => trans.ResetTransform();

    public static void SetParentAndResetTrans(this Node trans, Node parent)
    {
        trans.SetParent(parent);
        trans.ResetTransform();
    }
}
