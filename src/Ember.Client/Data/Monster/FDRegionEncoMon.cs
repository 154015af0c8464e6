/*
 * Builds one bean per area from the encounter rows, then turns that index round so that a species
 * leads to its capture places. The second pass reads the finished first index, so the order within
 * Load matters.
 */
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The wild monsters of each area, and from them the places where each species is caught.</summary>
public sealed class FDRegionEncoMon : TableSingleton<FDRegionEncoMon>
{
    readonly Dictionary<GameAreaType, RegionEncoMonBean> regionEncoMon = [];
    readonly Dictionary<int, CaptureInfo> Dic_captureInfo = [];

    public override void Load(TableStore tables)
    {
        // A repeated area is logged and dropped, so it adds no capture places either.
        regionEncoMon.AddFirsts(
            tables.Rows(GameTables.RegionEncounterMon),
            row => row.gameArea,
            row => new RegionEncoMonBean(row, FDMonsterAI.Instance.GetMonsterId),
            "重复的遇怪区域Id:"
        );
        foreach (var (area, wild) in regionEncoMon)
            AddCapturePlaces(area, wild);
        Log.Info($"有{Dic_captureInfo.Count}只精灵可以捕获");
    }

    public RegionEncoMonBean? GetBean(GameAreaType gameArea) => regionEncoMon.GetValueOrDefault(gameArea);

    public CaptureInfo? GetCaptureLocation(int mon_id) => Dic_captureInfo.GetValueOrDefault(mon_id);

    void AddCapturePlaces(GameAreaType area, RegionEncoMonBean wild)
    {
        foreach (var terrain in wild.terrain_list)
        foreach (var (i, species) in wild.sence_monIds[terrain].Index())
        {
            // The three lists grow together, so one index describes one place in all of them. The
            // species at index 2 of a terrain takes the weight at index 2.
            var places = Dic_captureInfo.Under(species);
            places.odds.Add(wild.sence_weight[terrain][i]);
            places.areaIds.Add(area);
            places.terrains.Add(terrain);
        }
    }
}
