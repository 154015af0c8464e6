using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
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
        bot.Step();
        bot.Tap(CellOf(itemId) ?? throw new JourneyException($"No cell of the backpack shows {itemId}."));
    }

    /// <summary>
    /// The backpack's cell with the item's picture, as a player picks it out: a fragment by its mark beside the
    /// picture of its item. Null when none has it.
    /// </summary>
    public static Node? CellOf(string itemId)
    {
        var reward = FDUtils.GetReward(itemId);
        var picture = Pictures.Find(reward.icon);
        return Sight
            .Find("Panel_Backpack/grid")
            ?.GetAllInChildren<ItemIcon>()
            .Select(cell => cell.Node)
            .FirstOrDefault(cell =>
                cell.ActiveInHierarchy
                && cell.GetAllInChildren<Image>().Any(image => image.Node.Name == "icon" && image.Sprite == picture)
                && cell.Find("frgament")?.Active == reward.frgament
            );
    }

    public static void UseItem(this Bot bot, string itemId, string tab = "supplies")
    {
        bot.SelectItem(itemId, tab);
        bot.Tap("Panel_Backpack/btnFun");
    }
}
