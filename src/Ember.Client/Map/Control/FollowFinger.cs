/*
 * Copies the pointer's position to the node in each update while follow is set, and otherwise
 * leaves it.
 */
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>Keeps a widget under the pointer.</summary>
public sealed class FollowFinger : Component
{
    public bool follow = true;

    protected override void Update()
    {
        if (follow)
            Node.Position = new(Input.Pointer, 0);
    }
}
