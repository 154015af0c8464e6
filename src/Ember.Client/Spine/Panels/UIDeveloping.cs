using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>A notice that has nothing but its close button.</summary>
public sealed class UIDeveloping : Component
{
    [Bind]
    public Node btnClose = null!;

    protected override void Awake() => btnClose.OnClick(this.Dismiss);
}
