/*
 * Serves two requests that name a recipe by the id of its product. Learn adds that id to
 * UnlockedRecipes, and IsKnown looks there, so a recipe that is not free must go through Learn
 * before Mix accepts it.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.ItemMixProtocol;

namespace Ember.Server.Items;

/// <summary>Mixes items from their recipes, and teaches the recipes that must be learnt first.</summary>
sealed class MixHandler() : Handler(ServerProtocol.Gaming, GamingType.ItemMix)
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_ItemMixRequest, Mix, ItemMix_InvalidMessage),
            On(Area_EnableMixRequest, Learn, EnableMix_InvalidMessage),
        ];

    /// <summary>The client has taken the materials already; a failed mix keeps them, as the client does.</summary>
    static void Mix(Request request)
    {
        var player = request.Player;
        var recipe = Recipe(player, request.Payload.Text());
        Rule.Require(IsKnown(player, recipe));
        foreach (var (material, count) in recipe.dic_material)
            player.Bag.Take(material, count);

        // Yield rolls first for success and then for the extra amount. With success_odds of 0.8, a
        // roll of 0.85 gives null; with a getNum of 1 and an extraAdd of 1, a lucky second roll
        // gives 2.
        if (Mixing.Yield(recipe, player.Random) is not { } amount)
        {
            request.Reply(ItemMix_Failed);
            return;
        }
        player.Grant(recipe.mixedItemId, amount);
        request.Reply(ItemMix_Succeed, recipe.mixedItemId, amount);
    }

    static void Learn(Request request)
    {
        var player = request.Player;
        var recipe = Recipe(player, request.Payload.Text());
        // Keeps a player from paying twice for one recipe, and turns away free recipes, which
        // count as known.
        Rule.Require(!IsKnown(player, recipe));
        Rule.Require(recipe.enableType is PayType.Coin or PayType.Diamond);
        player.Pay(recipe.enableType, recipe.enableCost);
        // The product's id is the key, and it must stay the same one that IsKnown looks up.
        player.Get<RecordState>().UnlockedRecipes.Add(recipe.mixedItemId);
        request.Reply(EnableMix_Succeed);
    }

    static ItemMixBean Recipe(Player player, string productId) =>
        new(player.Tables.Row(GameTables.ItemMix, row => row.mixedItemId == productId));

    static bool IsKnown(Player player, ItemMixBean recipe) =>
        recipe.enableType == PayType.Free || player.Get<RecordState>().UnlockedRecipes.Contains(recipe.mixedItemId);
}
