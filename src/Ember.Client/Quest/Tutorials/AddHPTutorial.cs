using Ember.Client.UI;

namespace Ember.Client.Quest;

/// <summary>The lesson in healing. It has no panel yet.</summary>
public sealed class AddHPTutorial : UISingleton<AddHPTutorial>
{
    public bool isOpen;

    public void ClickSure() => isOpen = false;
}
