/*
 * Supplies the catalogue sheet with one cell for each row of the monster table, in table order.
 */
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Dev.Shots;

/// <summary>Every species, on the card of its rarity.</summary>
public sealed class SpeciesShots : CatalogueShots<MonsterBean>
{
    public override string Name => "species";
    protected override string Template => "SpeciesCatalogue";

    protected override IEnumerable<MonsterBean> Rows(TableStore tables) => tables.Rows(GameTables.Monster);

    protected override void Fill(Image cell, MonsterBean species)
    {
        Show(cell.Node, species.image, species.nameKey);
        // The cell's own sprite is its card: a rarity named Rare gives "cell_rare".
        cell.SpriteName = "cell_" + species.rare.ToString().ToLowerInvariant();
        // attribute1 is used as an index into the icon names, so it must lie within that array.
        cell.Node.Find("element")!.Require<Image>().Sprite = Pictures.Get(
            MonsterDef.AttIconName.names[species.attribute1]
        );
    }
}
