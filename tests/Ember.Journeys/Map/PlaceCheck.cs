/*
 * Puts the server's record of the player beside the client's live state, one named comparison each
 * for place, swimming, riding and running.
 */
using Ember.Client.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Client and server agree on where the player stands, and on the gait.</summary>
sealed class PlaceCheck : StateCheck
{
    public override void Compare(Player server)
    {
        var (place, spot, player) = (server.Place, Spot.OfPlayer, PlayerControl.Instance);
        Same("place", (place.Map, place.Area, (place.X, place.Y)), (spot.Map, spot.Area, spot.Tile));
        Same("swimming", place.State == PlayState.swim, player.bSwim);
        Same("riding", place.State.IsRiding(), player.playState.IsRiding());
        // While swimming, the server's single State holds swim and cannot also say run, so bRun is
        // not compared.
        if (!player.bSwim)
            Same("running", place.State == PlayState.run, player.bRun);
    }
}
