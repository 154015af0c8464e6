using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The later regions again, losing every story battle once before winning it. A loss leaves the story where it was,
/// sends the player back to the last town, and puts the step back on the tile that started it, so that stepping
/// there again plays the scene from its start; only the friend's battle by Tockton's Hall goes on either way. On the
/// way, the bell at the Works' door is rung before the key is used, and the warder turns the player back.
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
        var battles = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, RestingStep));
        var before = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, FirstStep));
        Check.Equal(battles - before, Defeats.Count);
        Check.Equal(false, rang);
    }

    StoryDefeats Defeats => defeats ??= new(Bot, Server, MayBeLost);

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
