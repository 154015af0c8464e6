using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The later regions again, losing every story battle once before winning it: the battles are those that the story's
/// table lists for the steps on the way, so a region that is added is covered with its battles. A loss leaves the
/// story where it was, sends the player back to the last town, and puts the step back on the tile that started it, so
/// that stepping there again plays the scene from its start; only a rival's battle, which the table marks, goes on
/// either way. On the way, the bell at the Works' door is rung before the key is used, and the warder turns the player
/// back.
/// </summary>
sealed class LostStoryBattlesJourney : LaterRegionsJourney
{
    /// <summary>Where the Works' bell is rung; its refusal leaves the player a tile below.</summary>
    static readonly (int X, int Y) Bell = (152, 139);

    StoryDefeats? defeats;

    /// <summary>Null until the bell is rung, true while its scene plays, false once it has been looked at.</summary>
    bool? rang;

    protected override string ShotPrefix => "lost";

    protected override bool Pictures(string conversation) =>
        conversation.EndsWith("-lost", StringComparison.Ordinal) || conversation == "2115-lost";

    protected internal override void Play()
    {
        base.Play();
        var listed = Server
            .Player.Tables.Rows(GameTables.StoryBattles)
            .Where(row => !IsBefore(row.step, FirstStep) && IsBefore(row.step, RestingStep))
            .Select(row => $"{row.step} {row.npcKey}".Trim());
        Check.Equal(string.Join(", ", listed.Order(StringComparer.Ordinal)), Defeats.Listed, "the battles lost");
        Check.Equal(false, rang);
    }

    protected override bool MayLose(string step) => IsRivalsBattle(step);

    StoryDefeats Defeats => defeats ??= new(Bot, Server, MayLose);

    protected override void FightStoryBattle()
    {
        if (!Defeats.LoseFirst())
            base.FightStoryBattle();
    }

    protected override void Watch()
    {
        RingTheBell();
        Defeats.Watch(Step, IsFree);
    }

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
}
