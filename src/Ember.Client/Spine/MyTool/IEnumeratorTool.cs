/*
 * Creates both waits once with the component, and scripts share them through the inherited
 * instance.
 */
using Ember.Engine.Routines;

namespace Ember.Client.Spine.MyTool;

/// <summary>Shared waits, for scripts.</summary>
public sealed class IEnumeratorTool : ComponentInstance<IEnumeratorTool>
{
    public Wait waitForOneSecond { get; } = Wait.Seconds(1);
    public Wait waitForHalfSecond { get; } = Wait.Seconds(0.5f);
}
