using Ember.Client.Data;
using Ember.Client.UI;

namespace Ember.Client.Items;

/// <summary>The player's bag: counts by bag section and item id.</summary>
public sealed class BackPackDispatch
{
    public static BackPackDispatch Instance { get; } = new();
    public static Dictionary<int, OrderedDictionary<string, int>> dic_myitem { get; } = [];

    public int GetItemCount(string? itemId) =>
        FixedDataItem.Instance.GetBean(itemId) is { } item
        && dic_myitem.TryGetValue((int)item.itemType, out var section)
            ? section.GetValueOrDefault(item.hashId)
            : 0;

    /// <summary>Adds a signed count; false, and no change, for an unknown item or a removal of more than is held.</summary>
    public bool UpdateItem(string itemId, int count, bool tips)
    {
        if (FixedDataItem.Instance.GetBean(itemId) is not { } item)
            return false;

        var held = GetItemCount(itemId) + count;
        if (count < 0 && held < 0)
        {
            if (tips)
                GetAwardsManager.Instance?.SetFloatTips(
                    LocalizationEx.Get("k1904", true).Replace("{0}", item.getName())
                );
            return false;
        }

        var section = dic_myitem.Under((int)item.itemType);
        if (held >= 1 || !section.Remove(itemId))
            section[itemId] = held;
        return true;
    }
}
