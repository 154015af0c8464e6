/*
 * Adds the player's current area to the visited list when the client reports it, and pushes the
 * whole list on entering the game; flights and quick captures consult the same list.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Keeps the list of the areas that the player has been to.</summary>
sealed class VisitHandler() : Handler(ServerProtocol.Sence, SenceType.PlayerCon)
{
    public override IEnumerable<Route> Routes =>
        [On(Area_MapRecord_UpdateRequest, Visit, MapRecord_Update_InvalidMessage)];

    public override Stage Stage => Stage.Surroundings;

    public override void OnEnterGame(Player player) =>
        Push(
            player,
            Area_MapRecord_InitResponse,
            MapRecord_Init_Succeed,
            Payload.Join(',', player.Get<ExplorationState>().Visited)
        );

    static void Visit(Request request)
    {
        var (player, area) = (request.Player, request.Payload.Enum<GameAreaType>());
        // The client names the area, but it must be the one where the server has the player, so
        // distant areas cannot be marked.
        Rule.Require(area == player.Place.Area && area.RecordsVisit());

        var visited = player.Get<ExplorationState>().Visited;
        // A repeated visit adds no second entry and still succeeds.
        if (!visited.Contains(area))
            visited.Add(area);
        request.Reply(MapRecord_Update_Succeed, area);
    }
}
