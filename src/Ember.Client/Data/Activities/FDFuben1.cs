/*
 * Indexes the trainer instances by area category, and maps each game area to its category so that
 * a trainer can be found from a place on the map. Load fills the locations first, because adding a
 * trainer also writes its map type into its location.
 */
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Client.Data;

/// <summary>The locations and trainers of the trainer instances.</summary>
public sealed class FDFuben1 : TableSingleton<FDFuben1>
{
    readonly Dictionary<AreaCategory, Fub1LocBean> dic_location = [];
    readonly Dictionary<AreaCategory, List<Fub1TrainerBean>> dic_trainers = [];
    readonly Dictionary<GameAreaType, AreaCategory> dic_areToCategory = [];

    public override void Load(TableStore tables)
    {
        dic_location.AddFirsts(
            tables.Rows(GameTables.Fub1Location),
            row => row.areaCategory,
            row => new Fub1LocBean(row, Indexing.LogRepeatedItem),
            "重复的areaCategory："
        );
        foreach (var row in tables.Rows(GameTables.Fub1Trainers))
            AddTrainer(new Fub1TrainerBean(row, Indexing.LogRepeatedItem));
        if (dic_trainers.Count != dic_location.Count)
            ReportEmptyLocations();
    }

    public Dictionary<AreaCategory, Fub1LocBean> getLocations() => dic_location;

    public List<Fub1TrainerBean>? getTrainerByLoc(AreaCategory areaCategory) =>
        dic_trainers.GetValueOrDefault(areaCategory);

    /// <summary>
    /// Goes from game area to category to trainers, then matches both key and map type; null when
    /// any step finds nothing.
    /// </summary>
    public Fub1TrainerBean? GetTrainerBean(MapAreaType mapType, GameAreaType gameArea, string namekey) =>
        dic_areToCategory.TryGetValue(gameArea, out var category)
            ? getTrainerByLoc(category)?.Find(trainer => trainer.trainer_key == namekey && trainer.mapType == mapType)
            : null;

    void AddTrainer(Fub1TrainerBean trainer)
    {
        // The map type comes from the trainers, so the last row of a category decides it.
        if (dic_location.TryGetValue(trainer.areaCategory, out var location))
            location.mapType = trainer.mapType;
        dic_trainers.Under(trainer.areaCategory).Add(trainer);
        // The first category of a game area stays. If a later trainer names another, that is
        // logged, and the trainer is still listed under its own category.
        dic_areToCategory.TryAdd(trainer.gameAreaType, trainer.areaCategory);
        if (dic_areToCategory[trainer.gameAreaType] is var stored && stored != trainer.areaCategory)
            Log.Error($"{trainer.areaCategory} 不等于 {stored}");
    }

    void ReportEmptyLocations()
    {
        Log.Error(
            $"location.Count:{dic_location.Count} trainers.Count:{dic_trainers.Count} 区域数量配置不正确，请检查！"
        );
        // Names the locations that have no trainers, not the reverse.
        foreach (var category in dic_location.Keys.Except(dic_trainers.Keys))
            Log.Error("没有包含:" + category);
    }
}
