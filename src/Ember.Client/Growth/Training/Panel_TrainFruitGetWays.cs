using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>Tells where the training fruits are found. A tap anywhere closes it.</summary>
public sealed class Panel_TrainFruitGetWays : Component
{
    [Bind]
    Node shadow = null!;

    [Bind]
    Button btnClose = null!;

    protected override void Start()
    {
        shadow.OnClick(this.Dismiss);
        btnClose.OnClick(this.Dismiss);
    }
}
