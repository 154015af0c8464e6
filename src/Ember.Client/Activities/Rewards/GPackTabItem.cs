using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>The caption of a tab of the gift hub.</summary>
public sealed class GPackTabItem : Component
{
    [Bind]
    Label lab_name = null!;

    public void initPanel(string key) => lab_name.Text = LocalizationEx.Get(key);
}
