/*
 * Swaps two pictures of a key, so that exactly one of them is active after a call to Pass.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Client.Map;

/// <summary>One key of the cross.</summary>
public sealed class CrossKey : Component
{
    [Bind]
    Node normalImg = null!;

    [Bind]
    Node passImg = null!;

    public void Pass(bool state) => (passImg.Active, normalImg.Active) = (state, !state);
}
