using Ember.Client.Map;
using Ember.Server.Core;
using Ember.Server.Map;

namespace Ember.Journeys.Map;

/// <summary>Client and server agree on the opened chests, the visited areas, and what was had from NPCs.</summary>
sealed class ExplorationCheck : StateCheck
{
    public override void Compare(Player server)
    {
        var explored = server.Get<ExplorationState>();
        Same(
            "chests",
            explored.Chests.Select(chest => (chest.Map, chest.Area, chest.Id)).Order(),
            MapDataDispatch.Instance.ObtainedData.Order()
        );
        Same("visits", explored.Visited, MapRecordDispatch.Instance.ArrivedArea.Distinct());
        foreach (var npc in explored.Npcs)
            Same($"state of {npc.Key}", npc.Stars, MapNPCDispatch.Instance.GetNPCState(npc.Map, npc.Area, npc.Key));
    }
}
