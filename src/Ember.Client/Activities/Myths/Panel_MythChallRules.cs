using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>How a myth is challenged, over the challenge; a tap anywhere closes it.</summary>
public sealed class Panel_MythChallRules : Component
{
    [Bind]
    Node shadow = null!;

    protected override void Awake() => shadow.OnClick(this.Dismiss);
}
