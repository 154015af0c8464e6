/*
 * Indexes the music table by area when the tables load, then hands getBGM to AudioManager as its
 * source of area music; an area without a row yields null.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>The music of each area.</summary>
public sealed class FDAreaBGM : TableSingleton<FDAreaBGM>
{
    readonly Dictionary<GameAreaType, string> dic_AreaBGM = [];

    public override void Load(TableStore tables)
    {
        dic_AreaBGM.AddFirsts(
            tables.Rows(GameTables.AreaBGM),
            row => (GameAreaType)row.mapAreaId,
            row => row.musicName,
            "重复的音乐区域ID:"
        );
        AudioManager.AreaMusic = getBGM;
    }

    public string? getBGM(GameAreaType areaType) => dic_AreaBGM.GetValueOrDefault(areaType);
}
