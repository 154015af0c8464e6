/*
 * Moves the main story on from three causes: the client's update request, enough counted wins, and
 * the top of the floor game. Each ends in AdvanceStory, which picks the next step, pays and resets
 * the per-step state; the caller only supplies how the update is sent, as a reply or as a push.
 * Battles of the present step are noted in StoryState and RecordState first, and those notes
 * decide whether the story may go on. Fast travel to the step's place is served here too.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.QuestProtocol;

namespace Ember.Server.Quest;

/// <summary>Owns the order of the main story: the client only ever asks for "the next step".</summary>
sealed class StoryHandler()
    : Handler(ServerProtocol.Quest, QuestType.Main),
        IListener<OpponentWanted>,
        IListener<BattleEnded>,
        IListener<TrialTopReached>
{
    /// <summary>
    /// The travel request belongs to another module and type than the handler's own, so its route
    /// overrides both.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(Area_UpdateRequest, Advance, Update_InvalidMessage),
            On(
                PlayerConProtocol.Area_QuestFastTravelRequest,
                Travel,
                PlayerConProtocol.QuestFastTravel_InvalidMessage
            ) with
            {
                Module = ServerProtocol.Sence,
                Type = SenceType.PlayerCon,
            },
        ];

    public override Stage Stage => Stage.Quest;

    public override void OnEnterGame(Player player)
    {
        var now = player.StoryStep;
        Push(player, Area_InitResponse, Init_Succeed, now.Quest.hashId, now.Id, player.Get<StoryState>().Progress);
    }

    public void On(Player player, OpponentWanted wanted)
    {
        // An opponent already beaten in this step gets no setup from here, so the same win can't
        // be counted twice. AdvanceStory clears that list.
        if (wanted.Kind == BattleKind.Story && !player.Get<RecordState>().BeatenInStep.Contains(wanted.Key))
            wanted.Setup = player.StoryBattle(player.StoryStep.Id, wanted.Key);
    }

    public void On(Player player, BattleEnded ended)
    {
        var (now, story) = (player.StoryStep, player.Get<StoryState>());
        // A story battle set up for another step than the present one must not count towards this
        // one.
        if (ended.Setup.Kind != BattleKind.Story || ended.Setup.Step != now.Id)
            return;

        var isWon = ended.Outcome == BattleOutcome.Won;
        // A target below 1 means that the step counts no wins and one battle settles it. The flag
        // is only ever raised here, so a later defeat doesn't undo a win; the mayLose row is
        // looked up only after a battle that wasn't won.
        if (now.Step.targetStep < 1)
            story.IsBattleOver |=
                isWon || player.Tables.Row(GameTables.StoryBattles, row => row.step == now.Id).mayLose;
        else if (isWon)
            CountWin(player, now, ended.Setup.Key);
    }

    /// <summary>The floor game's step has no scene: climbing to the top floor ends it.</summary>
    public void On(Player player, TrialTopReached reached)
    {
        if (player.StoryStep.Id == CheckPointsHandler.FloorGameStep)
            player.AdvanceStory(update => Push(player, Area_UpdateResponse, Update_Succeed, update));
    }

    static void Advance(Request request)
    {
        var (player, step) = (request.Player, request.Player.StoryStep.Id);
        var hasBattle = player.Tables.Rows(GameTables.StoryBattles).Any(row => row.step == step);
        // Steps without a story battle pass on request alone. CountWin never sets IsBattleOver, so
        // a request can't skip the wins still missing from a counted step that has battle rows.
        Rule.Require(!hasBattle || player.Get<StoryState>().IsBattleOver);
        player.AdvanceStory(update => request.Reply(Update_Succeed, update));
    }

    /// <summary>To the place of the present step; a step without one goes on from the last town.</summary>
    static void Travel(Request request)
    {
        var player = request.Player;
        // Tried in order: the step's own place, the last town, and the start for a player with no
        // town yet.
        var place = Rule.Found(
            player.Geography.Find(PlaceKind.Quest, row => row.step == player.StoryStep.Id)
                ?? player.Get<PlaceState>().RecentTown
                ?? player.Geography.Find(PlaceKind.Start)
        );
        // Leave is where a system map would return the player to; travelling out of one by this
        // route makes it void.
        if (player.Place.Map.IsSystemMap())
            player.Get<PlaceState>().Leave = null;
        request.Travel(place with { State = player.DefaultState }, PlayerConProtocol.QuestFastTravel_Succeed);
    }

    /// <summary>A step that counts wins is advanced from here, unasked.</summary>
    void CountWin(Player player, StoryStep now, string opponent)
    {
        // The win is noted before the story can advance, since advancing clears BeatenInStep and
        // Progress. With a targetStep of 3, wins one and two push progress 1 and 2, and the third
        // ends the step.
        var (story, record) = (player.Get<StoryState>(), player.Get<RecordState>());
        record.StoryStep = now.Id;
        record.BeatenInStep.Add(opponent);
        if (++story.Progress < now.Step.targetStep)
            Push(player, Area_UpdateResponse, Update_Succeed, UpdateType.Progress, story.Progress);
        else
            player.AdvanceStory(update => Push(player, Area_UpdateResponse, Update_Succeed, update));
    }
}
