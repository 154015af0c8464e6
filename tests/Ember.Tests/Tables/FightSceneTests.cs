/*
 * Pins the backdrop that FightScenes.OfTrainer picks for a trainer battle from the map area, the
 * game area and whether the player swims.
 */
using Ember.Tables.Map;

namespace Ember.Tests.Tables;

public class FightSceneTests
{
    /// <summary>
    /// Swimming overrides the ground: the same TM_Soil place gives Soil on foot and Water when
    /// swimming. The map alone does not decide either, since TM_Wood gives Field with Ra_WO_F1_A1
    /// but Caves with Ca_WO_D1_Re.
    /// </summary>
    [Theory]
    [InlineData(MapAreaType.TM_Soil, GameAreaType.Ra_SO_F1_A1_Re, false, FightSceneType.Soil)]
    [InlineData(MapAreaType.TM_Soil, GameAreaType.Ra_SO_F1_A1_Re, true, FightSceneType.Water)]
    [InlineData(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, false, FightSceneType.Field)]
    [InlineData(MapAreaType.TM_Wood, GameAreaType.Ca_WO_D1_Re, false, FightSceneType.Caves)]
    [InlineData(MapAreaType.TM_shsh, GameAreaType.In_WI_T2_H1_L1, false, FightSceneType.Field)]
    [InlineData(MapAreaType.TM_Machinery, GameAreaType.In_MA_GYM_L1_Re, false, FightSceneType.Machine)]
    [InlineData(MapAreaType.TM_Fighting, GameAreaType.In_FT_GYM_L1_Re, false, FightSceneType.Fight)]
    [InlineData(MapAreaType.TM_Wood, GameAreaType.In_WO_GYM_L1_Re, true, FightSceneType.Water)]
    [InlineData(MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re, false, FightSceneType.Field)]
    public void ATrainerIsFoughtBeforeTheGroundOfThePlace(
        MapAreaType map,
        GameAreaType area,
        bool swimming,
        FightSceneType backdrop
    ) => Assert.Equal(backdrop, FightScenes.OfTrainer(map, area, swimming));
}
