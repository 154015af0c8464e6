using Ember.Server.Core;
using Ember.Server.Storage;

namespace Ember.Server.Items;

/// <summary>The bag: counts by item id, in the order the items were first gained.</summary>
[SaveSection("BagState")]
public sealed class BagState
{
    [SaveName("Items")]
    public OrderedDictionary<string, int> Items { get; } = [];

    public int Count(string itemId) => Items.GetValueOrDefault(itemId);

    public void Add(string itemId, int count) => Set(itemId, Amounts.Add(Count(itemId), count));

    /// <summary>Refuses the request when the bag holds too few.</summary>
    public void Take(string itemId, int count = 1, int? refusal = null) =>
        Set(itemId, Amounts.Take(Count(itemId), count, itemId, refusal));

    internal int Set(string itemId, int count)
    {
        if (count > 0)
            Items[itemId] = count;
        else
            Items.Remove(itemId);
        return count;
    }
}
