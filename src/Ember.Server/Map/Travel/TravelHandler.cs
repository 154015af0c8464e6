/*
 * Handles the requests that take a player to another place in one go. Each method finds the
 * destination, checks what the move demands and hands over to Request.Travel, which stores the
 * place, replies and raises AreaEntered. Most arrive through ArriveOnFoot, while links and the
 * return from a system map carry over an earlier state. PlaceState holds the ways back:
 * RecentTown, CaveMouth and Leave.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Grants every move to another place: links, flights, returns and the system maps.</summary>
sealed class TravelHandler() : Handler(ServerProtocol.Sence, SenceType.PlayerCon)
{
    /// <summary>A transfer's reply begins with an entry that the client skips.</summary>
    const string Lead = "";

    public override IEnumerable<Route> Routes =>
        [
            On(
                Area_TransferAreaRequest,
                request => Transfer(request, TransferArea_Succeed),
                TransferArea_InvalidMessage
            ),
            On(Area_TransferMapRequest, request => Transfer(request, TransferMap_Succeed), TransferMap_InvalidMessage),
            On(Area_MapFastTravelRequest, Fly, MapFastTravel_InvalidMessage),
            On(Area_BackRecentPlaceRequest, BackToTown, BackRecentPlace_InvalidMessage),
            On(Area_UseHoleDrilRequest, LeaveCave, UseHoleDril_InvalidMessage),
            On(Area_SystemMapRequest, EnterSystemMap, InvalidMessage),
            On(Area_BackLeavePosRequest, LeaveSystemMap, InvalidMessage),
        ];

    // The request may have overtaken steps, so its tile is trusted, provided that it is a link of the player's area.
    static void Transfer(Request request, int result)
    {
        var (player, payload) = (request.Player, request.Payload);
        // Map, area and state stay as the server knows them; X, Y and Dir come from the payload in
        // that order. The tile is stored before Travel runs because Travel takes player.Place as
        // the departure, from which it derives the cave mouth.
        var from = player.Place = player.Place with
        {
            X = payload.Int(),
            Y = payload.Int(),
            Dir = payload.Enum<RoleDir>(),
        };
        var to = Rule.Found(player.Geography.Links.From(from.Area, from.X, from.Y, from.Dir));
        // Whoever rides through a link rides on, unless Travel finds that the new area allows no
        // bicycle.
        request.Travel(to with { State = from.State }, result, Lead);
    }

    static void Fly(Request request)
    {
        var player = request.Player;
        var area = request.Payload.Enum<GameAreaType>();
        // A town in the area is preferred as the landing; an area without one is entered where a
        // link leads into it.
        var landing = Rule.Found(player.Geography.TownIn(area) ?? player.Geography.Links.Into(area));
        Rule.Require(player.Held(TravelItems.Flying) > 0);
        Rule.Require(player.Get<ExplorationState>().Visited.Contains(area));
        // A flight may start on a system map, and the way back from there no longer applies.
        player.Get<PlaceState>().Leave = null;
        ArriveOnFoot(request, landing, MapFastTravel_Succeed);
    }

    static void BackToTown(Request request) =>
        ArriveOnFoot(request, RecentTown(request.Player), BackRecentPlace_Succeed);

    static void LeaveCave(Request request)
    {
        var player = request.Player;
        Rule.Require(player.Place.Area.IsCave());
        player.Bag.Take(ItemIds.HoleDrill);
        ArriveOnFoot(request, player.Get<PlaceState>().CaveMouth ?? RecentTown(player), UseHoleDril_Succeed);
    }

    static void EnterSystemMap(Request request)
    {
        var player = request.Player;
        // The time gate's map also holds the tower's floor, which has a landing of its own.
        var entrance = Rule.Found(
            request.Payload.Enum<SystemMap>() == SystemMap.TimeGate
                ? player.Geography.TownIn(GameAreaType.Tw_Sys_TimeGate)
                : player.Geography.Find(PlaceKind.Town, row => row.mapArea == MapAreaType.TM_Arena)
        );
        // Going from one system map straight to another keeps the first departure, so leaving the
        // second still leads to the ordinary world.
        if (!player.Place.Map.IsSystemMap())
            player.Get<PlaceState>().Leave = player.Place;
        ArriveOnFoot(request, entrance, Succeed);
    }

    static void LeaveSystemMap(Request request)
    {
        var places = request.Player.Get<PlaceState>();
        Rule.Require(request.Player.Place.Map.IsSystemMap());
        // Leave is cleared after it has been used as the destination. It brings back the state
        // saved on entry, so this return does not go through ArriveOnFoot.
        request.Travel(places.Leave ?? RecentTown(request.Player), Succeed);
        places.Leave = null;
    }

    static void ArriveOnFoot(Request request, Place to, int result) =>
        request.Travel(to with { State = request.Player.DefaultState }, result);

    /// <summary>
    /// Until a town has been remembered, the starting place stands in for it.
    /// </summary>
    static Place RecentTown(Player player) =>
        player.Get<PlaceState>().RecentTown ?? Rule.Found(player.Geography.Find(PlaceKind.Start));
}
