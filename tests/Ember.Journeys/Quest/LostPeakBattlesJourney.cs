using System.Globalization;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The peak again, losing every story battle once before winning it, as <see cref="LostStoryBattlesJourney"/> does for
/// the regions before the sands: the steward's, Lord Ashby's on the terrace stair, Doctor Vitre's and the Warden's.
/// Each loss leaves the step where it was and on its tile, if it has one. The game is closed as Master Oak-Arm begins to
/// speak after the doctor's battle, and on coming back each penned monster is talked to before him: it has its say, and
/// the player keeps the controls.
/// </summary>
sealed class LostPeakBattlesJourney : PeakRegionJourney
{
    const string OakArmSpeaks = "2180b";

    static readonly string[] Penned = [NPCNameKey.Qb16107, NPCNameKey.Qb16108, NPCNameKey.Qb16109];

    StoryDefeats? defeats;

    /// <summary>The penned monsters still to be talked to before the Warden.</summary>
    readonly Queue<string> unheard = new(Penned);

    const string LostBefore = "lost before the restart";

    StoryDefeats Defeats => defeats ??= new(Bot, Server, MayLose);

    protected override string ShotPrefix => "lostpeak";

    protected override bool Pictures(string conversation) => conversation.EndsWith("-lost", StringComparison.Ordinal);

    protected override bool MayLose(string step) => IsRivalsBattle(step);

    /// <summary>Plays up to the Warden's word after the doctor's battle, and closes the game as it begins.</summary>
    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.That(!PlayOn(Watching(until: OakArmSpeaks)), $"the game is closed at {OakArmSpeaks}");
        Remember(LostBefore, Defeats.Count.ToString(CultureInfo.InvariantCulture));
        Kill(ComeBackBeforeTheWarden);
    }

    /// <summary>Goes on from where the game was closed, with the step still the Warden's, to the end of the story.</summary>
    void ComeBackBeforeTheWarden()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(OakArmSpeaks, Step);
        PlayOn(Watching(until: null));
        var battles = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, RestingStep));
        var before = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, FirstStep));
        Check.Equal(battles - before, int.Parse(Recall(LostBefore), CultureInfo.InvariantCulture) + Defeats.Count);
        Check.Equal(0, unheard.Count);
        Restart(LogInAgain);
    }

    Func<bool> Watching(string? until) =>
        () =>
        {
            Defeats.Watch(Step, IsFree);
            HearThePenned();
            return Step == until;
        };

    protected override void FightStoryBattle()
    {
        if (!Defeats.LoseFirst())
            base.FightStoryBattle();
    }

    /// <summary>Until Master Oak-Arm has spoken, a penned monster only has its say, and leaves the player free.</summary>
    void HearThePenned()
    {
        if (Step != OakArmSpeaks || !IsFree)
            return;

        while (unheard.TryDequeue(out var key))
        {
            Bot.TalkTo(key, GameAreaType.Ra_FT_F2_A1);
            Bot.ReadDialog();
            Bot.WaitUntil(() => IsFree, what: $"the controls after {key} has had its say");
            Check.Equal(OakArmSpeaks, Step);
            Check.That(RoleManager.Instance.GetNPCByNameKey(key)!.Node.Active, $"{key} is still in its pen");
            Check.That(!QuestBase.move_status, "no scene holds the player");
        }
    }
}
