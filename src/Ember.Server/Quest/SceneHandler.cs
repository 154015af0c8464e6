using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;

namespace Ember.Server.Quest;

/// <summary>
/// A scene walks the player about, and its paths only fit from where it began. So a player who left in the middle of
/// one comes back to that place, and the scene plays again.
/// </summary>
sealed class SceneHandler() : Handler(ServerProtocol.Quest, QuestType.Main)
{
    public override IEnumerable<Route> Routes =>
        [On(QuestProtocol.Area_ActiveCurQuestRequest, NoteStart) with { ReplyArea = null }];

    /// <summary>Before the team and the place are pushed.</summary>
    public override Stage Stage => Stage.Records;

    public override void OnEnterGame(Player player)
    {
        var places = player.Get<PlaceState>();
        (places.Here, places.SceneStart) = (places.SceneStart ?? places.Here, null);

        // They left between a lost battle and the healing that follows it.
        if (player.Monsters.Team.All(member => member.IsFainted))
            player.HealTeam();
    }

    static void NoteStart(Request request) => request.Player.Get<PlaceState>().SceneStart = request.Player.Place;
}
