using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>A scripted walk that runs into a wall is reported, and its scene goes on, the player turned as the path ends.</summary>
sealed class BlockedPathJourney() : TravellerJourney(new(19, 17, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Expect("is blocked going up from 19, 17");
        var walk = Player.Walk(new(RoleDir.up, 1, 0), new(RoleDir.up, -1, 0));
        Bot.Wait(3);
        Check.That(Player.storying_move && !walk.IsCompleted);
        Bot.WaitUntil(() => walk.IsCompleted, seconds: 2);
        Check.Equal(((19, 17), RoleDir.down, false), (Spot.OfPlayer.Tile, Player.roleDir, Player.storying_move));
    }
}
