using Ember.Client.UI;

namespace Ember.Client.Items;

/// <summary>Offers the items that can be used where the player stands. Only fishing opens it, which is not there yet.</summary>
public sealed class Panel_UseItemPopup : UISingleton<Panel_UseItemPopup>
{
    public enum OptCmd
    {
        FishingRod,
    }

    public void ShowItems(OptCmd option) { }
}
