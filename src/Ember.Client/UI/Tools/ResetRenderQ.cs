using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>Shifts its renderer in the draw order.</summary>
public sealed class ResetRenderQ : Component
{
    public int queueOffset;

    protected override void Start() => Node.Require<Renderer>().SortOrder += queueOffset;
}
