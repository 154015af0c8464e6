using Ember.Engine.Widgets;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Dev.Shots;

/// <summary>Every item icon, by bag section. A monster's spark has none of its own.</summary>
public sealed class ItemShots : CatalogueShots<ItemBean>
{
    public override string Name => "item-icons";
    protected override string Template => "ItemCatalogue";

    protected override IEnumerable<ItemBean> Rows(TableStore tables) =>
        tables
            .Rows(GameTables.Items)
            .Where(item => item.funInBPack != FunInBPack.CombinedMon)
            .OrderBy(item => item.itemType)
            .DistinctBy(item => item.icon);

    protected override void Fill(Image cell, ItemBean item) => Show(cell.Node, item.icon, item.nameKey);
}
