/*
 * Drives the map panel from the bridge deck: pick a road, press quick entry, accept, then wait
 * until the client's area is the cave. The seeded story step and visited areas set the scene
 * before the game is entered, and the closing checks read the tile, the layer and one map object.
 */
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Flies from a bridge straight into the cave, whose notice still stands when the story is over.</summary>
sealed class QuickEntryJourney()
    : TravellerJourney(new(72, 51, MapAreaType.TM_shsh, GameAreaType.Ra_SU_Q1_Re, Layer: StepRules.DeckLayer))
{
    protected override string[] Gear => [TravelItems.Flying];

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<StoryState>().Step = "2031";
        // The cave itself is among the visited areas, together with one other.
        player.Get<ExplorationState>().Visited = [GameAreaType.Ra_WO_F3_A1, GameAreaType.Ca_WO_D1_Re];
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Tap("Panel_Main/btnMap");
        Bot.Tap("Panel_Map/pollenRoad");
        Bot.Tap("Panel_Map/quickEnterBtn");
        Bot.Accept();
        Bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.Ca_WO_D1_Re);
        Bot.RegainControl();
        Bot.Shot("cave_mouth");
        // The journey began on the deck layer, so the ground layer here shows that the layer was
        // changed along with the tile.
        Check.Equal((146, 101, TerrainEvents.GroundLayer), (Player.tX, Player.tY, Player.inLayer));
        Check.Equal(MutObjType.Tips, ExploringMoves.ObjectAt(146, 122)?.fixedData.mType);
    }
}
