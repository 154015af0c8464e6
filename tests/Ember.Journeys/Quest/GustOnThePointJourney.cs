using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Quest;

/// <summary>
/// Back on Gullrest's point by the shell trail's west lane, under the windsock, the player is led round it into the
/// dune grass to the gust. A walk that the map stops for good leaves the player where the last step did, on the tile
/// that the server has too.
/// </summary>
sealed class GustOnThePointJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2138";
        player.Place = new(102, 60, MapAreaType.TM_Pasai, Tw_PA_T1_Re);
        player.Adopt("10001", 30);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();

        // The cliff stops a walk to the west.
        Bot.WalkTo(102, 62);
        Expect("is blocked going left from 102, 62 on a scripted path");
        var walk = PlayerControl.Instance.Walk(new MoveCtrlData(RoleDir.left, 2, 0.1f));
        Bot.WaitUntil(() => walk.IsCompleted, seconds: 10, what: "the end of the stopped walk");
        Check.Equal((102, 62), Spot.OfPlayer.Tile);
        Bot.WaitForServer();
        Check.Equal((102, 62), (Server.Player.Place.X, Server.Player.Place.Y));

        Bot.WalkTo(102, 57);
        Bot.WaitForBattle();
        Check.Equal((114, 60), Spot.OfPlayer.Tile);
        Check.That(Bot.Fight());
        Bot.LeaveBattle();
        Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2140", what: "the crab beaten");
    }
}
