using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.Map;

/// <summary>Makes a piece of scenery look like something to collect.</summary>
public sealed class Monsterballs : Component
{
    protected override void Start() => Node.Require<SpriteRenderer>().SetSprite("objects/Collect1");
}
