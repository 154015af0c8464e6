using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The later regions and the peak again, to the end of the story, losing every story battle once before winning it:
/// the battles are those that the story's table lists for the steps on the way, so a region that is added is covered
/// with its battles. A loss leaves the story where it was, sends the player back to the last town, and puts the step
/// back on the tile that started it, so that stepping there again plays the scene from its start; only a rival's
/// battle, which the table marks, goes on either way. On the way, the bell at the Works' door is rung before the key
/// is used, and the warder turns the player back. On the peak the game is closed as Master Oak-Arm begins to speak
/// after the doctor's battle, and on coming back each penned monster is talked to before him: it has its say, and the
/// player keeps the controls.
/// </summary>
sealed class LostStoryBattlesJourney : LaterRegionsJourney
{
    const string OakArmSpeaks = "2180b";

    const string LostBefore = "lost before the restart";

    /// <summary>Where the Works' bell is rung; its refusal leaves the player a tile below.</summary>
    static readonly (int X, int Y) Bell = (152, 139);

    static readonly string[] Penned = [NPCNameKey.Qb16107, NPCNameKey.Qb16108, NPCNameKey.Qb16109];

    StoryDefeats? defeats;

    /// <summary>Null until the bell is rung, true while its scene plays, false once it has been looked at.</summary>
    bool? rang;

    /// <summary>The penned monsters still to be talked to before the Warden.</summary>
    readonly Queue<string> unheard = new(Penned);

    protected override string RestingStep => WholeStoryJourney.ClosingStep;

    protected override int BadgesAtRest => 9;

    protected override string ShotPrefix => "lost";

    protected override bool Pictures(string conversation) =>
        conversation.EndsWith("-lost", StringComparison.Ordinal) || conversation == "2115-lost";

    /// <summary>Plays through the regions, then up the peak to the Warden's word, and closes the game as it begins.</summary>
    protected internal override void Play()
    {
        Bot.EnterGame();
        Travel();
        Check.Equal(false, rang);
        Check.That(!PlayOn(Watching(until: OakArmSpeaks)), $"the game is closed at {OakArmSpeaks}");
        CheckStaging();
        Remember(LostBefore, Defeats.Listed);
        Kill(ComeBackBeforeTheWarden);
    }

    /// <summary>Goes on from where the game was closed, with the step still the Warden's, to the end of the story.</summary>
    void ComeBackBeforeTheWarden()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(OakArmSpeaks, Step);
        PlayOn(Watching(until: null));
        CheckStaging();
        Check.Equal(0, unheard.Count);

        var listed = Server
            .Player.Tables.Rows(GameTables.StoryBattles)
            .Where(row => !IsBefore(row.step, FirstStep) && IsBefore(row.step, RestingStep))
            .Select(row => $"{row.step} {row.npcKey}".Trim());
        var lost = Recall(LostBefore)
            .Split(", ")
            .Concat(Defeats.Listed.Split(", ", StringSplitOptions.RemoveEmptyEntries));
        Check.Equal(
            string.Join(", ", listed.Order(StringComparer.Ordinal)),
            string.Join(", ", lost.Order(StringComparer.Ordinal)),
            "the battles lost"
        );
        Restart(LogInAgain);
    }

    protected override bool MayLose(string step) => IsRivalsBattle(step);

    StoryDefeats Defeats => defeats ??= new(Bot, Server, MayLose);

    protected override void FightStoryBattle()
    {
        var step = Step;
        if (Defeats.LoseFirst())
            Thrown(step);
        else
            base.FightStoryBattle();
    }

    protected override void Watch()
    {
        RingTheBell();
        Defeats.Watch(Step, IsFree);
    }

    Func<bool> Watching(string? until) =>
        () =>
        {
            Watch();
            HearThePenned();
            return Step == until;
        };

    /// <summary>Before the key is used, the bell: the warder refuses, and the step stays.</summary>
    void RingTheBell()
    {
        if (Step != "2115" || !IsFree || MapPlayerDispatch.area_type != GameAreaType.Tw_MA_T1_Re || rang == false)
            return;

        if (rang is null)
        {
            rang = true;
            Bot.WalkTo(Bell.X, Bell.Y);
            return;
        }

        rang = false;
        Check.Equal(("2115", (Bell.X, Bell.Y - 1)), (Step, (PlayerControl.Instance.tX, PlayerControl.Instance.tY)));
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
