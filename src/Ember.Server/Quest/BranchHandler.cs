/*
 * Takes branch quests from unlocking to payment, with their state in BranchState. A finished quest
 * opens the ones it names: those whose first step has a goal start at once, the others wait in
 * Unlocked for a pick-up request. Steps with a goal are counted from battle and area events, steps
 * without one from the client's updates, and both ways end in Advance. A completed branch raises
 * QuestFinished, which this handler listens to as well, so one branch can open another.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Quest;
using static Ember.Protocol.QuestBranchProtocol;

namespace Ember.Server.Quest;

/// <summary>
/// The branch quests. A step with a <see cref="BranchGoal"/> is counted here, and a quest that opens with one is picked up
/// as soon as it is unlocked; the others wait for the client's requests.
/// </summary>
sealed class BranchHandler()
    : Handler(ServerProtocol.Quest, QuestType.Bran),
        IListener<QuestFinished>,
        IListener<BattleEnded>,
        IListener<AreaEntered>
{
    public override IEnumerable<Route> Routes =>
        [On(Area_PickUpRequest, PickUp, PickUp_InvalidMessage), On(Area_UpdateRequest, Update, Update_InvalidMessage)];

    public override Stage Stage => Stage.Quest;

    public override void OnEnterGame(Player player) =>
        Push(player, Area_InitResponse, Init_Succeed, player.Get<BranchState>().Record());

    public void On(Player player, QuestFinished finished)
    {
        // Ids that the quest book doesn't hold come back as null, and OfType drops them.
        foreach (var quest in finished.Quest.active_quest.Select(player.Quests.Quest).OfType<QuestData>())
        {
            // Two quests may name the same branch; this keeps it from being started or offered
            // twice, even once it is done.
            if (player.Get<BranchState>().Knows(quest.hashId))
                continue;
            if (GoalOf(player, quest.sub_questId[0]) is null)
                player.Get<BranchState>().Unlocked.Add(quest.hashId);
            else
                Push(player, Area_PickUpResponse, PickUp_Succeed, Start(player, quest));
        }
    }

    public void On(Player player, BattleEnded ended)
    {
        if (ended.Outcome == BattleOutcome.Caught)
            Count(player, goal => goal.deed == BranchGoal.Deed.Catch);
    }

    public void On(Player player, AreaEntered entered) =>
        Count(player, goal => goal.deed == BranchGoal.Deed.Visit && goal.area == entered.Area);

    /// <summary>
    /// Null marks a step that the client reports itself; both the choice at unlocking and the check
    /// in Update rest on that.
    /// </summary>
    static BranchGoal? GoalOf(Player player, string step) =>
        player.Tables.Rows(GameTables.BranchGoals).FirstOrDefault(goal => goal.step == step);

    static void PickUp(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Text());
        // Remove both tests and takes the id, so a second pick-up of the same quest fails the rule
        // instead of starting another run.
        Rule.Require(player.Get<BranchState>().Unlocked.Remove(id));
        request.Reply(PickUp_Succeed, Start(player, Rule.Found(player.Quests.Quest(id))));
    }

    static void Update(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Text());
        var run = Rule.Found(player.Get<BranchState>().Running.Find(run => run.Quest == id));
        // A step with a goal is counted by the server, so the client may not report it as done.
        Rule.Require(GoalOf(player, run.Step) is null);
        Advance(player, run, update => request.Reply(Update_Succeed, update));
    }

    /// <summary>
    /// The returned pair, quest id and first step, is the body of both the pick-up reply and the
    /// unasked push.
    /// </summary>
    static object[] Start(Player player, QuestData quest)
    {
        player.Get<BranchState>().Running.Add(new() { Quest = quest.hashId, Step = quest.sub_questId[0] });
        return [quest.hashId, quest.sub_questId[0]];
    }

    static void Advance(Player player, RunningBranch run, Action<object[]> announce)
    {
        var (quest, branches) = (Rule.Found(player.Quests.Quest(run.Quest)), player.Get<BranchState>());
        // With a targetStep of 3, the first two calls announce progress 1 and 2, and the third
        // moves to the next step with progress back at 0. A target of 1 or less is met by the
        // first call.
        if (++run.Progress < quest.dic_subData[run.Step].targetStep)
            announce([UpdateType.Progress, run.Quest, run.Progress]);
        else if (quest.sub_questId.ElementAtOrDefault(quest.sub_questId.IndexOf(run.Step) + 1) is { } next)
        {
            (run.Step, run.Progress) = (next, 0);
            announce([UpdateType.FinshSubQuest, run.Quest, next]);
        }
        else
        {
            // The quest is moved to Done before the awards and the event, so a listener that asks
            // Knows gets the finished state.
            branches.Running.Remove(run);
            branches.Done.Add(run.Quest);
            announce([UpdateType.FinshQuest, run.Quest]);
            player.Grant(quest.awards, quest.amounts);
            player.Raise(new QuestFinished(quest));
        }
    }

    void Count(Player player, Func<BranchGoal, bool> isMet)
    {
        // Looped over a copy, because Advance can remove a run from the list, and the event it
        // raises can add one; changing the list under a foreach would throw.
        foreach (var run in player.Get<BranchState>().Running.ToList())
            if (GoalOf(player, run.Step) is { } goal && isMet(goal))
                Advance(player, run, update => Push(player, Area_UpdateResponse, Update_Succeed, update));
    }
}
