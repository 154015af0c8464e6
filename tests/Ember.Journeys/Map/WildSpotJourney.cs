/*
 * Seeds a player in a wood area, walks toward a shown encounter spot until a battle begins, and
 * checks the battle's terrain, the victory and the return of the controls.
 */
using Ember.Client.Map;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Battle;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Chases a stirring tuft into a battle. The spot is then used up.</summary>
sealed class WildSpotJourney() : ExplorerJourney(new(31, 41, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    static IEnumerable<(int X, int Y)> Spots => WildMonsterDispatch.Instance.ShownSpots;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.WaitUntil(Spots.Any);
        Bot.Shot("wild_spots");
        Check.That(Spots.Count() <= 3);

        // Spots is read afresh at each test, and an open battle also ends the walk, since it may
        // begin before the tile matches.
        Bot.WalkUntil(spot => Bot.IsInBattle || Spots.Contains(spot.Tile), "an encounter spot");
        Check.That(!Spots.Contains((Player.tX, Player.tY)));
        Bot.WaitForBattle();
        Check.Equal(TerrainType.Grass, Server.Player.Battle!.Setup.Terrain);
        Check.That(Bot.FightToTheEnd());
        Bot.RegainControl();
    }
}
