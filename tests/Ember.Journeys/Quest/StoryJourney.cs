using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>Plays the story as a newcomer would, up to a step where it rests, and checks what every step pays.</summary>
abstract class StoryJourney : Journey
{
    /// <summary>The longest a step may take in game time: long enough for a lost battle to be trained for and fought again.</summary>
    const float LongestStepSeconds = 3600;
    const string Cuts = "cuts";

    protected static string Step => MainQuestDispatch.QuestMain.sub_id;

    /// <summary>The step at which the journey stops, once the player is free.</summary>
    protected virtual string RestingStep => "2031";

    /// <summary>
    /// A step at which to break off, once the player is free, so that the story can be played on by hand from the
    /// journey's data folder (see <see cref="JourneyRunner.KeptFolder"/>).
    /// </summary>
    static readonly string? StopAt = Environment.GetEnvironmentVariable("EMBER_STOP_AT");

    /// <summary>The badges that the player holds at the end: those of the story's quests that are over by then.</summary>
    protected virtual int BadgesAtRest
    {
        get
        {
            var story = Server.Player.Quests.Story;
            var rest = story.FindIndex(each => each.Id == RestingStep);
            var over = story[..rest].Select(each => each.Quest).Except(story[rest..].Select(each => each.Quest));
            return ItemIds.Badges.Count(badge => over.Any(quest => quest.awards.Contains(badge)));
        }
    }

    protected internal override float FrameSeconds => 1 / 30f;

    /// <summary>
    /// A scene that holds the player only until its first conversation ends gives the controls back while it goes on;
    /// a player would wait for it, and so does the bot.
    /// </summary>
    protected bool IsFree =>
        Bot.CanWalk && !QuestBase.move_status && !Bot.IsInTutorial && QuestBase.storying is not { IsPlaying: true };

    Ledger Goods => new(Server.Player);

    /// <summary>The step whose goods were last noted, and when it began.</summary>
    string stepPlayed = "";

    double stepBegan;

    /// <summary>Whether the bot is on its way to a scene, on which the goods may change.</summary>
    bool isSeeking;

    /// <summary>Plays on from wherever the story stands.</summary>
    /// <param name="mustStop">Asked between any two moves.</param>
    /// <returns>Whether the badge is won.</returns>
    protected bool PlayOn(Func<bool>? mustStop = null)
    {
        // The goods that were noted before a restart still hold.
        Sitting.Plan.Notes.TryAdd(nameof(Goods), Goods.ToString());
        (stepPlayed, stepBegan) = (Step, Time.Now);
        Sitting.Stepped += NoticeGrass;
        try
        {
            for (; Step != RestingStep || !IsFree; Bot.Step())
            {
                TakeStock();
                Check.That(Time.Now - stepBegan < LongestStepSeconds, $"step {stepPlayed} ends");
                if (Step == StopAt && IsFree)
                {
                    Bot.WaitForServer();
                    throw new JourneyException($"broken off at {StopAt}, as asked");
                }
                if (mustStop?.Invoke() == true)
                    return false;
                if (!IsFree)
                    Attend();
                else if (Step != RestingStep)
                    SeekScene();
            }
        }
        finally
        {
            Sitting.Stepped -= NoticeGrass;
        }

        Bot.WaitForServer();
        SumUpLosses();
        if (Step != stepPlayed)
            Goods.CheckPaidOnce(stepPlayed, Recall(nameof(Goods)));
        else
            Goods.CheckNothingPaid(stepPlayed, Recall(nameof(Goods)));
        Check.Equal((BadgesAtRest, 1), (FDUtils.getBadgeNum(), Server.Player.Held(TravelItems.RunningShoes)));
        return true;
    }

    void NoticeGrass()
    {
        if (IsFree)
            QuestMoves.NoticeGrass();
    }

    /// <summary>A story battle that the story goes on from when it is lost.</summary>
    protected virtual string? MayBeLost => null;

    /// <summary>Whether the story's table lets it go on when the battle of a step is lost, as a rival's does.</summary>
    protected bool IsRivalsBattle(string step) =>
        Server.Player.Tables.Rows(GameTables.StoryBattles).Any(row => row.step == step && row.mayLose);

    /// <summary>Whether the story goes on from a battle of a step when it is lost.</summary>
    protected virtual bool MayLose(string step) => step == MayBeLost;

    /// <summary>How often a story battle may be lost before it is won: a player who loses trains and comes back.</summary>
    const int TriesAtABattle = 3;

    readonly Dictionary<string, int> battlesLost = [];

    /// <summary>
    /// The battles lost that do not count against the tries, as those lost on purpose, which the bot prepares for again
    /// as for any other loss.
    /// </summary>
    readonly Dictionary<string, int> battlesThrown = [];

    /// <summary>Notes a battle of the step lost outside the tries, after which the bot gets ready as after a real loss.</summary>
    protected void Thrown(string step) => battlesThrown[step] = battlesThrown.GetValueOrDefault(step) + 1;

    protected virtual void FightStoryBattle()
    {
        var step = Step;
        Bot.WaitForBattle();
        var (team, enemies) = (Lineup(PVETeam.Me), Lineup(PVETeam.PVEen1, PVETeam.PVEen2));
        if (FightWell() || MayLose(step))
            return;

        // The loss puts the step back on its tile; before going back there the bot heals, buys potions and trains.
        battlesLost[step] = battlesLost.GetValueOrDefault(step) + 1;
        var loss = $"{step} in {MapPlayerDispatch.area_type}";
        Console.WriteLine($"Lost the battle of {loss}, try {battlesLost[step]}: {team} against {enemies}");
        Sitting.Plan.Notes.TryGetValue(Losses, out var earlier);
        Remember(Losses, string.Join(", ", ((string[])[.. (earlier ?? "").Split(", ", Options), loss])));
        Check.That(battlesLost[step] < TriesAtABattle, $"the battle of {step} is won by the team {team}");
        stepBegan = Time.Now;
    }

    const string Losses = "story battles lost";
    const StringSplitOptions Options = StringSplitOptions.RemoveEmptyEntries;

    /// <summary>The species and level of each monster on the sides, as the battle shows them.</summary>
    static string Lineup(params PVETeam[] sides) =>
        string.Join(" ", sides.SelectMany(side => side.Team).Select(each => $"{each.Species.hashId}:{each.lv}"));

    /// <summary>
    /// Writes how often the story battles were lost over the journey, by step and place, once the story rests where the
    /// whole story does, or wherever a battle was lost.
    /// </summary>
    void SumUpLosses()
    {
        var lost = Sitting.Plan.Notes.GetValueOrDefault(Losses, "").Split(", ", Options);
        if (lost.Length == 0 && RestingStep != WholeStoryJourney.ClosingStep)
            return;
        var byPlace = lost.CountBy(each => each)
            .Select(each => each.Value > 1 ? $"{each.Key} ×{each.Value}" : each.Key);
        Console.WriteLine(
            $"Story battles lost: {lost.Length}{(lost.Length > 0 ? $" ({string.Join(", ", byPlace)})" : "")}"
        );
    }

    /// <summary>What each kind of enemy in a story battle was seen to do, remembered for the next try.</summary>
    readonly Tactician.Foes foes = new();

    /// <summary>The enemies that came into play in each step's story battle, in their order, for the next try.</summary>
    readonly Dictionary<string, List<MonsterInfo>> lineups = [];

    /// <summary>The battle of the step as it was lost before, if it was, to get ready for.</summary>
    Rematch? RematchOf(string step) =>
        lineups.TryGetValue(step, out var lineup) && lineup.Count > 0 ? new(new Tactician(Bot, foes), lineup) : null;

    /// <summary>
    /// Notes the enemies met in a battle of the step: those of this try in their order, then any met only before, as
    /// a try cut short by a loss may not have seen them all.
    /// </summary>
    void NoteLineup(string step, IReadOnlyList<MonsterInfo> met)
    {
        var earlier = lineups.GetValueOrDefault(step, []);
        lineups[step] =
        [
            .. met,
            .. earlier.Where(each => met.All(other => other.Species.hashId != each.Species.hashId)),
        ];
    }

    /// <summary>Fights the battle that has begun as a thoughtful player does, and leaves it.</summary>
    /// <returns>Whether it was won.</returns>
    protected bool FightWell()
    {
        var (step, tactician, given) = (Step, new Tactician(Bot, foes), 0);
        var goods = Recall(nameof(Goods));
        Sitting.Stepped += tactician.Watch;
        bool won;
        try
        {
            won = Bot.Fight(() =>
            {
                BeforeCommand(step, given++);
                tactician.Command();
            });
        }
        finally
        {
            Sitting.Stepped -= tactician.Watch;
        }
        NoteLineup(step, tactician.Met);
        Bot.LeaveBattle();
        // The goods that the step's pay is counted from were noted before the potions were drunk, unless a login that
        // took the battle up again went on noting them meanwhile, with what was drunk and what the battle paid.
        if (tactician.Spent.Count > 0 && Recall(nameof(Goods)) == goods)
            Remember(nameof(Goods), Ledger.Less(goods, tactician.Spent));
        return won;
    }

    /// <summary>Called as each command of a story battle is due, with the number of those given before it.</summary>
    protected virtual void BeforeCommand(string step, int given) { }

    /// <summary>A new login finds the story where it was; the harness compares bag, team and step with the server.</summary>
    protected void LogInAgain()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(RestingStep, Step);
    }

    /// <summary>
    /// Plays on from one step to where the story rests, killing client and server at each of their moments (see
    /// <see cref="StoryCuts"/>), and checks that none was left out.
    /// </summary>
    /// <param name="atRest">Whether the story's arrival at its resting step is one of the moments.</param>
    protected void PlayCutting(string from, bool atRest = true)
    {
        Remember(Cuts, StoryCuts.Between(Server.Player, from, RestingStep, atRest));
        PlayToTheNextCut();
    }

    /// <summary>What follows once the story rests with every moment cut.</summary>
    protected virtual void AfterCutting() { }

    void ResumeCutting()
    {
        Bot.EnterGame();
        PlayToTheNextCut();
    }

    /// <summary>
    /// Looks for the moments in every frame, for a scene may be played out in the middle of a walk, as when the way to
    /// the healer crosses its tile; at the first one that has come, the game is killed wherever it stands.
    /// </summary>
    void PlayToTheNextCut()
    {
        var due = Recall(Cuts).Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        void Look()
        {
            if (StoryCuts.Present(Bot, Server.Player).Any(due.Remove))
                throw new MomentCome();
        }

        Sitting.Stepped += Look;
        try
        {
            Look();
            PlayOn();
            Check.Equal("", string.Join(' ', due), "The restarts that were left out");
            AfterCutting();
        }
        catch (MomentCome)
        {
            // What the goods are at the kill is noted as it would have been had the game lived on.
            Sitting.Stepped -= Look;
            TakeStock();
            if (isSeeking)
                NoteGoods();
            Remember(Cuts, string.Join(' ', due));
            Kill(ResumeCutting);
        }
        finally
        {
            Sitting.Stepped -= Look;
        }
    }

    /// <summary>Unwinds whatever the bot was doing when a moment to kill the game at has come.</summary>
    sealed class MomentCome : Exception;

    /// <summary>Whether a step comes before another in the story's order.</summary>
    protected bool IsBefore(string step, string other)
    {
        var order = Server.Player.Quests.Story.Select(each => each.Id).ToList();
        return order.IndexOf(step) < order.IndexOf(other);
    }

    protected virtual void ReadLine() => Bot.Tap(DialogMoves.Next);

    /// <summary>Opens the box of the tower's floor game and takes the first way that the cells show.</summary>
    void ClimbAFloor()
    {
        Bot.OpenBox();
        Bot.TakeFirstWay(Enumerable.Range(0, 9));
    }

    protected virtual void FollowTutorial() => Bot.FollowTutorial();

    /// <summary>Only the way to a scene, with its battles, may change the goods without a step having ended.</summary>
    void SeekScene()
    {
        // What an award pushes, such as a new level, follows the update that has freed the player.
        var step = Step;
        Bot.Wait(0.3f);
        if (!IsFree || Step != step || Server.Player.StoryStep.Id != step)
            return;

        Goods.CheckNothingPaid(step, Recall(nameof(Goods)));
        if (Server.Relay is null)
            Sitting.CompareWithServer();
        isSeeking = true;
        Bot.SeekScene(
            Step,
            battlesLost.GetValueOrDefault(Step) + battlesThrown.GetValueOrDefault(Step),
            RematchOf(Step)
        );
        isSeeking = false;
        NoteGoods();
    }

    /// <summary>Notes the goods that the current step's pay is counted from.</summary>
    protected void NoteGoods() => Remember(nameof(Goods), Goods.ToString());

    /// <summary>Once a step has ended, checks what it paid, and notes the goods for the next.</summary>
    void TakeStock()
    {
        if (Step == stepPlayed)
            return;

        // On a slow link the lesson's allotment may be answered after the step that it belongs to.
        if (stepPlayed == Ledger.AllotLesson)
            Bot.WaitForServer();
        Goods.CheckPaidOnce(stepPlayed, Recall(nameof(Goods)));
        NoteGoods();
        (stepPlayed, stepBegan) = (Step, Time.Now);
    }

    /// <summary>Turns a page of what the player thinks aloud.</summary>
    protected virtual void ReadThought() => Bot.Tap(DialogMoves.ThoughtNext);

    void Attend()
    {
        if (Bot.IsInTutorial)
            FollowTutorial();
        else if (Bot.IsInBattle && Panel_Battle.Instance)
            FightStoryBattle();
        else if (Bot.Sees(FloorGameMoves.Panel))
            ClimbAFloor();
        else if (Bot.CanTap(DialogMoves.Next))
            ReadLine();
        else if (Bot.CanTap(DialogMoves.ThoughtNext))
            ReadThought();
        else if (QuestBase.storying is { IsPlaying: true } && Bot.CanTap(DialogMoves.NoteAccept))
            Bot.Tap(DialogMoves.NoteAccept);
        else if (!new PopupInterruption().Handle(Bot))
            Bot.LeavePanels();
    }
}
