namespace Ember.Client.UI;

/// <summary>The buttons of the menu's row, by index.</summary>
public enum UITypeVer
{
    Monster,
    Backpack,
    Task,
    MonIndex,
    Mail,
}
