using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>An item of this kind has begun or ceased to act.</summary>
public sealed record ItemEffectChanged(ConSubType Kind);

/// <summary>The items that act over time, for some steps or battles. One of each kind runs at a time.</summary>
public static class ItemEffects
{
    public static ItemBean Item(this Player player, string itemId) =>
        player.Tables.Row(GameTables.Items, row => row.hashId == itemId);

    public static ItemExtraBean EffectOf(this Player player, string itemId) =>
        player.Tables.Row(GameTables.ItemExtra, row => row.ItemId == itemId);

    /// <summary>The effect of the running item of a kind, if there is one.</summary>
    public static ItemExtraBean? InUse(this Player player, ConSubType kind) =>
        player.Get<GlobalState>().BattleItems.Keys.FirstOrDefault(id => player.Item(id).conSubType == kind)
            is { } itemId
            ? player.EffectOf(itemId)
            : null;

    /// <summary>Counts one step or battle against the running item of a kind, and tells the client.</summary>
    public static void RunDown(this Player player, ConSubType kind)
    {
        if (player.InUse(kind)?.ItemId is not { } itemId)
            return;

        var remaining = player.Get<GlobalState>().BattleItems;
        var left = --remaining[itemId];
        player.Push(
            ServerProtocol.Sence,
            SenceType.UseItem,
            UseItemProtocol.Area_UpdateRepellerStepResponse,
            UseItemProtocol.UpdateRepellerStep_Succeed,
            itemId,
            left
        );
        if (left > 0)
            return;
        remaining.Remove(itemId);
        player.Raise(new ItemEffectChanged(kind));
    }
}
