/*
 * Fills one list row from a WildRow, as Panel_MapWildMonster does for each species it lists.
 * UpdateItem first sets the area's name line and search button, then looks the species up for its
 * face, name, odds, elements and rarity. The search button leads to the quick capture panel under
 * the same Panel_Map.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Map;

/// <summary>One row of the world map's list of wild monsters.</summary>
public sealed class WildMonsterItem : Component
{
    [Bind]
    Node areaLine = null!;

    [Bind]
    Image btn_search_mon = null!,
        icon_mon = null!,
        icon_rare = null!,
        icon_attri1 = null!,
        icon_attri2 = null!;

    [Bind]
    Label lab_loc_name = null!,
        lab_mon_name = null!,
        lab_odds = null!;

    public void UpdateItem(WildRow row)
    {
        areaLine.Active = row.IsFirst;
        ShowButtonLoction(row.Area);
        // The area part is already filled by now, so an unknown species id leaves a working search
        // button, while the species' own images and labels keep what they held.
        if (FixedDataMonster.Instance.GetBean(row.Species) is not { } species)
        {
            Log.Error($"区域：{row.Area} 错误的精灵id：{row.Species}");
            return;
        }

        icon_mon.SpriteName = "monsters/" + species.icon;
        lab_mon_name.Text = species.GetName();
        // The k2200 text takes the odds as argument 0 and the ground as argument 1.
        lab_odds.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k2200"),
            row.Odds,
            GroundOf(row.Terrain)
        );
        icon_attri1.SpriteName = MonsterCommon.GetIconName((M_Attribute)species.attribute1);
        icon_attri2.SpriteName =
            species.attribute2 == 0 ? "" : MonsterCommon.GetIconName((M_Attribute)species.attribute2);
        icon_rare.SpriteName = Localization.Get(MonsterCommon.GetRareRank(species.rare));
    }

    static string GroundOf(TerrainType terrain) =>
        terrain == TerrainType.ShenSha ? Localization.Get("groundDunes") : MonsterTexts.GetTerrainName(terrain);

    void ShowButtonLoction(GameAreaType area)
    {
        // Read once, so the grey look and the tap's outcome agree until the row is next filled.
        var isArrived = MapRecordDispatch.Instance.Arrived(area);
        lab_loc_name.Text = FDAreaName.Instance.getAreaName(area);
        btn_search_mon.Grey = !isArrived;
        btn_search_mon.OnClick(() =>
        {
            if (isArrived)
                Node.GetInParent<Panel_Map>()!.Node.GetInChildren<Panel_QuickCapture>()!.initData(area);
            else
                GetAwardsManager.Tip("k111004");
        });
    }
}
