using Ember.Client.Data;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Skill books at fixed prices. The popup tells who may learn from a book, not what the item is.</summary>
public sealed class Panel_ShopSkillBook : ShopPanel<Panel_ShopSkillBook>
{
    protected override ShopRules Rules { get; } =
        new(
            ShopItemsProtocol.Area_SkillBookBuyItemsRequest,
            true,
            row => Panel_Backpack.DescriptionOf(FixedDataItem.Instance.GetBean(row.itemId)!)
        );

    protected override IEnumerable<ShopRow> Rows(int type) => FDShopSkillBook.dic_shopSBookBean.Values;
}
