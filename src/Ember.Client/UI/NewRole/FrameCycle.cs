using Ember.Engine;
using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>Shows the children of its node in turn, a second each.</summary>
public sealed class FrameCycle : Component
{
    protected override void Update()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Active = i == (long)Time.Now % Node.Children.Count;
    }
}
