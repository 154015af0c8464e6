using Ember.Engine;
using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>How a reward id is shown.</summary>
public sealed record RewardData(string icon, string name, string desc, bool item, bool frgament)
{
    /// <summary>An item or a species by its id; an unknown id is logged and shown by the id alone.</summary>
    public static RewardData Of(string id)
    {
        if (FixedDataItem.Instance.GetBean(id) is { } item)
            return new(
                item.icon,
                item.getName(),
                item.getDesc(),
                item: item.funInBPack != FunInBPack.CombinedMon,
                frgament: item.IsFragment
            );
        if (FixedDataMonster.Instance.GetBean(id) is { } species)
            return new(species.icon, species.GetName(), species.GetDesc(), item: false, frgament: false);

        Log.Error($"The reward {id} is neither an item nor a species");
        return new("", id, "", item: false, frgament: false);
    }
}
