/*
 * Sends the player's RecordState when the player enters the game, in the records stage. Afterwards
 * each tutorial request adds to that same state, so the push at the next entry includes it.
 */
using Ember.Protocol;
using Ember.Server.Core;
using static Ember.Protocol.GlobleRecordProtocol;

namespace Ember.Server.Role;

/// <summary>Pushes the one-time record, and notes finished tutorials in it.</summary>
sealed class OneTimeRecordHandler() : Handler(ServerProtocol.Gaming, GamingType.GlobleRecord)
{
    public override IEnumerable<Route> Routes =>
        [On(Area_TutorialRecRequest, NoteTutorial, TutorialRec_InvalidMessage)];

    public override Stage Stage => Stage.Records;

    public override void OnEnterGame(Player player) =>
        Push(player, Area_GlobleRecordSelectResponse, GlobleRecordSelect_Succeed, player.Get<RecordState>().Record());

    static void NoteTutorial(Request request)
    {
        var (done, tutorial) = (request.Player.Get<RecordState>().Tutorials, request.Payload.Enum<TutorialList>());
        // A repeated tutorial adds nothing yet still gets the success reply.
        if (!done.Contains(tutorial))
            done.Add(tutorial);
        request.Reply(TutorialRec_Succeed);
    }
}
