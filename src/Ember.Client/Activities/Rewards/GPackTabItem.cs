using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>The caption of a tab of the gift hub.</summary>
public sealed class GPackTabItem : Component
{
    [Bind]
    Label lab_name = null!;

    static readonly Color Ink = Color.Parse("4a2c2a"),
        Cream = Color.Parse("fff6e0");

    public void initPanel(string key) => lab_name.Text = LocalizationEx.Get(key);

    /// <summary>Dark on the chosen tab, light on the others.</summary>
    public bool Selected
    {
        set => lab_name.Color = value ? Ink : Cream;
    }
}
