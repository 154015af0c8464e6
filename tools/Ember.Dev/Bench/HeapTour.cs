/*
 * Repeats the same kind of work for the given number of rounds, so that heap readings taken in
 * afterRound can be compared. That callback runs last, after the battle is over and control is
 * back.
 */
using Ember.Journeys.Battle;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Battle;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Dev.Bench;

/// <summary>Round after round of a battle against another species and a way through a door.</summary>
sealed class HeapTour(int rounds, Action<int> afterRound) : Tour(new(79, 93, MapAreaType.TM_Wood, Doors[0]))
{
    static readonly GameAreaType[] Doors = [GameAreaType.Tw_WO_T3_Re, GameAreaType.In_WO_T3_H1_L1];

    protected internal override float FrameSeconds => 0.1f;

    protected internal override void Play()
    {
        Bot.EnterGame();
        var species = Server.Player.Tables.Rows(GameTables.Monster).Where(each => each.fragmentId != "").ToList();
        // The tour starts at door 0 and round 1 goes to door 1, so each round really changes area;
        // the species wrap around at the list's end.
        for (var round = 1; round <= rounds; round++)
        {
            Field(Make(Cindlamb, 40));
            Stage(new(BattleKind.Wild, [Make(species[round % species.Count].hashId, 12)]));
            Bot.FightToTheEnd();
            Bot.GoTo(Doors[round % Doors.Length]);
            Bot.RegainControl();
            afterRound(round);
        }
    }
}
