using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Quest;

/// <summary>
/// Back on Gullrest's point, from whichever of its tiles the player steps onto first, the walk into the dune grass
/// goes round the windsock and the wreck to the gust. A walk that the map stops for good leaves the player where the
/// last step did, on the tile that the server has too.
/// </summary>
sealed class GustOnThePointJourney : Journey
{
    const int Point = 127;
    static readonly (int X, int Y) Cove = (114, 60);

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2138";
        player.Place = new(102, 60, MapAreaType.TM_Pasai, Tw_PA_T1_Re);
        player.Adopt("10001", 30);
        // At the top level, so that the gust's reward, paid once a tile, brings no level-up card.
        player.SetRoleLevel(player.Tables.Rows(GameTables.RoleLevel)[^1].level);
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

        var step = Server.Player.Quests.Story.Single(each => each.Id == "2138");
        var tiles =
            from x in Enumerable.Range(97, 67)
            from y in Enumerable.Range(50, 24)
            where FDTerrainEvent.Instance.GetStoryEventId(x, y) == Point
            select new Place(x, y, MapAreaType.TM_Pasai, Tw_PA_T1_Re);
        foreach (var place in tiles.ToList())
        {
            Bot.Rewind(Server, step, place);
            Bot.WaitForBattle();
            Check.Equal(Cove, Spot.OfPlayer.Tile, $"The player's tile from ({place.X}, {place.Y})");
            Check.That(Bot.Fight());
            Bot.LeaveBattle();
            Bot.WaitUntil(() => MainQuestDispatch.QuestMain.sub_id == "2140", what: "the crab beaten");
            Bot.RegainControl();
        }
    }
}
