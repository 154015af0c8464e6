using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>How the tower works. Closing it shows the entry panel again.</summary>
public sealed class Panel_TimeGateRules : Component
{
    [Bind]
    Node BtnClose = null!;

    protected override void Awake() =>
        BtnClose.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            this.Dismiss();
            if (Panel_TimeGate.Instance is { } entry)
                entry.Node.Active = true;
        });
}
