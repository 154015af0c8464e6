using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Server.Items;

/// <summary>The items that act over time, with the steps or battles that each has left. One of each kind runs at a time.</summary>
public sealed class ItemsInUse
{
    public OrderedDictionary<string, int> Remaining { get; } = [];

    /// <summary>Counts as the client reads them: "id;count", joined by commas.</summary>
    public static string Join(IEnumerable<KeyValuePair<string, int>> counts) =>
        string.Join(',', counts.Select(entry => $"{entry.Key};{entry.Value}"));
}

/// <summary>An item of this kind has begun or ceased to act.</summary>
public sealed record ItemEffectChanged(ConSubType Kind);

public static class ItemEffects
{
    public static ItemBean Item(this Player player, string itemId) =>
        Rule.Found(player.Tables.Rows(GameTables.Items).Find(row => row.hashId == itemId));

    public static ItemExtraBean EffectOf(this Player player, string itemId) =>
        Rule.Found(player.Tables.Rows(GameTables.ItemExtra).Find(row => row.ItemId == itemId));

    /// <summary>The effect of the running item of a kind, if there is one.</summary>
    public static ItemExtraBean? InUse(this Player player, ConSubType kind) =>
        player.Get<ItemsInUse>().Remaining.Keys.FirstOrDefault(id => player.Item(id).conSubType == kind) is { } itemId ? player.EffectOf(itemId) : null;

    /// <summary>Counts one step or battle against the running item of a kind, and tells the client.</summary>
    public static void RunDown(this Player player, ConSubType kind)
    {
        if (player.InUse(kind)?.ItemId is not { } itemId)
            return;

        var remaining = player.Get<ItemsInUse>().Remaining;
        var left = --remaining[itemId];
        player.Push(ServerProtocol.Sence, SenceType.UseItem, UseItemProtocol.Area_UpdateRepellerStepResponse, UseItemProtocol.UpdateRepellerStep_Succeed, itemId, left);
        if (left > 0)
            return;
        remaining.Remove(itemId);
        player.Raise(new ItemEffectChanged(kind));
    }
}
