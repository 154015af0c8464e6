using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>A floating line of text. It rises and fades once it is shown, and then removes itself.</summary>
public sealed class UITips_panel : Component
{
    [Bind]
    Label lab_content = null!;

    [Bind]
    Slide tweenPosition = null!;

    public void SetContent(string text, Action? ed = null)
    {
        lab_content.Text = text;
        tweenPosition.Finished = ed + Node.Destroy;
    }
}
