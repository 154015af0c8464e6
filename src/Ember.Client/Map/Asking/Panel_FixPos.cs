using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Map;

/// <summary>Advice for a player who is stuck on the map.</summary>
public sealed class Panel_FixPos : UISingleton<Panel_FixPos>
{
    [Bind]
    Button btnClose = null!;

    protected override void Start() => btnClose.OnClick(this.Dismiss);
}
