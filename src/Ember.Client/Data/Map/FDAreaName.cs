/*
 * Fills two indexes from separate tables: area rows by area type, for names and descriptions, and
 * the set of areas that reflect. Texts are looked up through RowTexts at each call.
 */
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Data;

/// <summary>The names of areas, and which of them reflect the player in their water.</summary>
public sealed class FDAreaName : TableSingleton<FDAreaName>
{
    const int SkippedRow = -1;

    readonly Dictionary<GameAreaType, AreaNameBean> dic_areaName = [];
    readonly HashSet<GameAreaType> fanshe_area = [];

    public override void Load(TableStore tables)
    {
        // Rows with area id -1 are left out; a repeated area keeps its first row without a log.
        dic_areaName.AddFirsts(
            tables.Rows(GameTables.AreaName).Where(row => row.mapAreaId != SkippedRow),
            row => (GameAreaType)row.mapAreaId
        );
        fanshe_area.UnionWith(tables.Rows(GameTables.AreaNameReflections).Select(row => row.gameArea));
    }

    /// <summary>
    /// An area without a row gives an empty string, which MonsterTexts.GetWay tests for.
    /// </summary>
    public string getAreaName(GameAreaType gameAreaType) =>
        RowTexts.OrEmpty(dic_areaName.GetValueOrDefault(gameAreaType)?.nameKey);

    public string getAreaDesc(GameAreaType gameAreaType) =>
        RowTexts.OrEmpty(dic_areaName.GetValueOrDefault(gameAreaType)?.descKey);

    public bool NeedFanshe(GameAreaType game_area) => fanshe_area.Contains(game_area);
}
