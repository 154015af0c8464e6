using Ember.Client.Items;
using Ember.Journeys.UI;

namespace Ember.Journeys.Items;

/// <summary>The ways through the backpack.</summary>
public static class BagMoves
{
    public static int Held(string itemId) => BackPackDispatch.Instance.GetItemCount(itemId);

    public static void SelectItem(this Bot bot, string itemId, string tab = "supplies")
    {
        if (!bot.Sees("Panel_Backpack"))
            bot.OpenFromMenu("btnBag");
        bot.Tap($"Panel_Backpack/{tab}");
        bot.Tap($"Panel_Backpack/{itemId}");
    }

    public static void UseItem(this Bot bot, string itemId, string tab = "supplies")
    {
        bot.SelectItem(itemId, tab);
        bot.Tap("Panel_Backpack/btnFun");
    }
}
