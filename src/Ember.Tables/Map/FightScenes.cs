using Ember.Tables.Monster;

namespace Ember.Tables.Map;

/// <summary>Which ground a wild tile is, and which backdrop a battle gets.</summary>
public static class FightScenes
{
    public static TerrainType TerrainOf(int wildEventId) =>
        wildEventId switch
        {
            200 => TerrainType.ShenSha,
            201 => TerrainType.Grass,
            202 => TerrainType.Cave,
            203 => TerrainType.Water,
            _ => TerrainType.None,
        };

    public static FightSceneType OfWild(TerrainType terrain) =>
        terrain switch
        {
            TerrainType.Cave => FightSceneType.Caves,
            TerrainType.Water => FightSceneType.Water,
            TerrainType.ShenSha => FightSceneType.Soil,
            _ => FightSceneType.Field,
        };

    /// <summary>
    /// Water while swimming, then the cave that the player stands in, then the map's own ground; a house or a hall is
    /// fought on the ground of its region, so that each hall has its region's backdrop.
    /// </summary>
    public static FightSceneType OfTrainer(MapAreaType map, GameAreaType area, bool swimming) =>
        map switch
        {
            _ when swimming => FightSceneType.Water,
            _ when area.IsCave() => FightSceneType.Caves,
            MapAreaType.TM_naimei or MapAreaType.TM_Suidao or MapAreaType.TM_weizi => FightSceneType.Caves,
            MapAreaType.TM_Water => FightSceneType.Water,
            MapAreaType.TM_Wind => FightSceneType.Wind,
            MapAreaType.TM_Fire => FightSceneType.Fire,
            MapAreaType.TM_Machinery => FightSceneType.Machine,
            MapAreaType.TM_Thunder => FightSceneType.Thunder,
            MapAreaType.TM_Soil or MapAreaType.TM_fuben => FightSceneType.Soil,
            MapAreaType.TM_Fighting => FightSceneType.Fight,
            _ => FightSceneType.Field,
        };

    public static FightSceneType OfMyth(int species) =>
        species switch
        {
            MythsIds.WaterId => FightSceneType.Water,
            MythsIds.WindId => FightSceneType.Wind,
            MythsIds.FireId => FightSceneType.Fire,
            MythsIds.MachineId or MythsIds.TimeSpaceId => FightSceneType.Machine,
            MythsIds.ThunderId => FightSceneType.Thunder,
            MythsIds.SoilId => FightSceneType.Soil,
            MythsIds.FightId => FightSceneType.Fight,
            _ => FightSceneType.Field,
        };
}
