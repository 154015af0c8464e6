/*
 * Checks the text that tells a player how a monster is obtained. The test encodes two small tables
 * in memory, loads them into the lookups that MonsterBean.GetWay reads, and compares the finished
 * text. It depends on both tables agreeing, because an encounter names a wild AI entry and only
 * that entry names the monster.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Engine.Scenes;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Tests.Client.Data;

public class EncounterTests : WithTables
{
    [Fact]
    public void ASpeciesListsEveryPlaceWhereItIsCaught()
    {
        var assets = new Dictionary<string, byte[]>
        {
            [GameTables.MonsterAISettingsWild.AssetPath] = TableAsset.Encode([
                new MonAIWildBean { hashId = "Wa", monsterId = 1 },
                new() { hashId = "bW", monsterId = 2 },
            ]),
            [GameTables.RegionEncounterMon.AssetPath] = TableAsset.Encode([
                new CF_RegionEncoMonBean
                {
                    gameArea = GameAreaType.Tw_WO_T1_Re,
                    terrainType = ["1", "3"],
                    monIds = ["bW#Wa", "Wa"],
                    weight = ["70#30", "100"],
                },
            ]),
        };
        // A path without an entry above gets an empty table, so no other data can add places to
        // the answer.
        var tables = new TableStore(path => assets.GetValueOrDefault(path) ?? TableAsset.Encode<MonAIWildBean>([]));
        FDMonsterAI.Instance.Load(tables);
        // The instance already in place is destroyed first, so that the new node's component,
        // loaded with the small table, is the one that GetWay finds.
        FDRegionEncoMon.Instance.DestroyNow();
        new Node("Encounters").Add<FDRegionEncoMon>().Load(tables);
        var town = FDAreaName.Instance.getAreaName(GameAreaType.Tw_WO_T1_Re);

        Assert.Equal(
            $"Found in:\n1. {town}, tall grass (30%)\n2. {town}, water (100%)\n",
            new MonsterBean { hashId = "1" }.GetWay()
        );
        // No encounter leads to monster 3, so its evolution is named instead, and this comes
        // before its rarity.
        Assert.Equal(
            "Obtained by evolution.",
            new MonsterBean
            {
                hashId = "3",
                evolved = 2,
                rare = MonRare.Myth,
            }.GetWay()
        );
        Assert.Empty(Host.TakeErrors());
    }
}
