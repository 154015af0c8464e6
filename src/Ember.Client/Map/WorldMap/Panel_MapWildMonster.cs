using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The wild monsters of the place chosen on the world map, area by area.</summary>
public sealed class Panel_MapWildMonster : Component
{
    [Bind]
    ScrollView list = null!;

    [Bind]
    Stack content = null!;

    [Bind]
    Label lab_no_mons = null!;

    public void initData(List<GameAreaType> gameAreas, bool isUnLocked)
    {
        var rows = isUnLocked ? gameAreas.SelectMany(RowsOf).ToList() : [];
        content.Fill(rows, (WildMonsterItem item, WildRow row) => item.UpdateItem(row));
        list.ResetPosition();
        lab_no_mons.Node.Active = rows.Count == 0;
        lab_no_mons.Text = LocalizationEx.Get(isUnLocked ? "k2110" : "k111004");
    }

    static IEnumerable<WildRow> RowsOf(GameAreaType area) =>
        FDRegionEncoMon.Instance.GetBean(area) is { } wild
            ? wild
                .terrain_list.SelectMany(terrain =>
                    wild.sence_monIds[terrain]
                        .Zip(wild.sence_weight[terrain], (species, odds) => new WildRow(area, terrain, species, odds))
                )
                .Select((row, i) => row with { IsFirst = i == 0 })
            : [];
}

/// <summary>A species of an area and its odds. An area's first row carries its name.</summary>
public sealed record WildRow(GameAreaType Area, TerrainType Terrain, int Species, int Odds, bool IsFirst = false);
