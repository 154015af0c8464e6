using Ember.Client.Map;
using Ember.Journeys.Battle;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Quest;

/// <summary>
/// The angler's lesson, with the battle against the first catch lost: the team is carried off to the last town, where
/// the angler is not. His closing words are heard there all the same, nobody walks on his behalf, and the story goes
/// on to the ferry.
/// </summary>
sealed class AnglerGoneJourney : AnglerLessonJourney
{
    protected override void FightTheCatch()
    {
        Server.Arrange(player => player.OutclassInBattle());
        Check.That(!Bot.FightToTheEnd(), "the catch wins");

        Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next), what: "the angler's closing words");
        Check.That(MapPlayerDispatch.area_type != Tw_WA_T1_Re, "the player is away from the quay");
        var (area, x, y) = (MapPlayerDispatch.area_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY);
        Bot.ReadDialog();
        Check.Equal(
            (area, x, y),
            (MapPlayerDispatch.area_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY),
            "where the closing words leave the player"
        );
    }
}
