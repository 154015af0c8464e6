using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The friend runs off while the player already has the controls. One press of OK too many does not start the scene
/// again, and a player who runs after him does not get past the next story tile.
/// </summary>
sealed class HasteJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2001a";
        player.Place = new(29, 15, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T1_Re);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TakeStep(RoleDir.left);
        Bot.ReadDialog();
        var end = Spot.OfPlayer;
        Bot.Press(Key.Ok);
        Bot.Step(2);
        Check.That(Bot.CanWalk && Spot.OfPlayer == end, "the player is still free");

        Bot.Hold(Key.Up, () => Bot.WaitUntil(() => Bot.Conversation == "2001b-1", what: "the next scene"));
        Bot.RegainControl();
        Check.Equal("2002", MainQuestDispatch.QuestMain.sub_id);
    }
}
