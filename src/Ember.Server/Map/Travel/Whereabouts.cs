/*
 * Gives a player the Place and DefaultState that the map handlers work with, and carries out
 * travel. Place falls back to the starting place while none is stored. Travel stores the
 * destination, updates the ways back, replies, and then announces a change of area.
 */
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>Reading and changing where a player is.</summary>
public static class Whereabouts
{
    extension(Player player)
    {
        public Geography Geography => player.Tables.Index(tables => new Geography(tables));

        public Place Place
        {
            get => player.Get<PlaceState>().Here ?? Rule.Found(player.Geography.Find(PlaceKind.Start));
            set => player.Get<PlaceState>().Here = value;
        }

        /// <summary>On foot, and running for whoever owns the shoes.</summary>
        public PlayState DefaultState => player.Held(TravelItems.RunningShoes) > 0 ? PlayState.run : PlayState.idle;
    }

    /// <summary>Moves the player and replies with the new place, after any leading entries.</summary>
    public static void Travel(this Request request, Place to, int result, params object[] lead)
    {
        var (player, here) = (request.Player, request.Player.Place);
        // The departure was read above because this line overwrites it. Where bicycles are not
        // allowed, any state gives way to the default one.
        player.Place = to = to.Area.AllowsBicycle() ? to : to with { State = player.DefaultState };
        player.Get<PlaceState>().SceneStart = null;
        RememberWayBack(player, here, to);
        request.Reply(result, lead, to.Entries());
        if (to.Area != here.Area)
            player.Raise(new AreaEntered(to.Area));
    }

    static void RememberWayBack(Player player, Place here, Place to)
    {
        var places = player.Get<PlaceState>();
        // System maps leave both the recent town and the cave mouth as they were.
        if (to.Map.IsSystemMap())
            return;

        places.RecentTown = player.Geography.TownIn(to.Area) ?? places.RecentTown;
        // Moving between caves keeps the first mouth. The direction is reversed, so a player who
        // went in facing the cave comes out with the cave behind.
        if (to.Area.IsCave() && !here.Area.IsCave() && !here.Map.IsSystemMap())
            places.CaveMouth = here with { Dir = here.Dir.Opposite() };
    }
}
