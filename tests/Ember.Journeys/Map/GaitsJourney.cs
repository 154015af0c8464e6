/*
 * Compares client and server on many kinds of ground, once for each gait. The abstract class holds
 * the whole procedure, and its sealed subclasses supply only a starting place and the rows of
 * Steps. For each row Play walks to the tile, takes up the gait, starts one step, and compares the
 * footings once the server has caught up.
 */
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;
using static Ember.Tables.Map.RoleDir;

namespace Ember.Journeys.Map;

/// <summary>Takes one step on each kind of ground walking, running and riding, and compares with the server after each.</summary>
abstract class GaitsJourney(Place start) : ExplorerJourney(start)
{
    /// <summary>
    /// X and Y are the tile to step from, not the ground stepped on. Ground serves only to name the
    /// row in a failed check.
    /// </summary>
    protected abstract (string Ground, GameAreaType Area, int X, int Y, RoleDir Dir)[] Steps { get; }

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<StoryState>().Step = "2031";
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        foreach (var gait in Gaits)
        foreach (var (ground, area, x, y, dir) in Steps)
        {
            Bot.WalkTo(x, y, area);
            // The gait is taken up after the walk, so that getting to the tile cannot change it.
            TakeUp(gait);
            Bot.Hold(WalkingMoves.KeyOf(dir), () => Bot.WaitUntil(() => Player.bMove));
            Check.Equal(gait, Player.playState, $"the gait on {ground}");
            Bot.RegainControl();
            Bot.WaitForServer();
            Check.Equal(Spot.OfPlayer.Footing, Server.Player.Place.Footing(), $"the server's footing on {ground}");
        }
    }
}

/// <summary>
/// The ledge is taken downwards from (95, 76), the way in which HillsJourney jumps it.
/// </summary>
sealed class HillGaitsJourney() : GaitsJourney(new(95, 68, MapAreaType.TM_Wood, Ra_WO_F3_A1))
{
    protected override (string, GameAreaType, int, int, RoleDir)[] Steps =>
        [
            ("stairs", Ra_WO_F3_A1, 95, 70, up),
            ("tall grass", Ra_WO_F3_A1, 93, 74, left),
            ("a ledge", Ra_WO_F3_A1, 95, 76, down),
            ("sand", Ra_WO_F3_A1, 91, 64, up),
        ];
}

/// <summary>
/// The last two rows lie in other areas, so each gait's round includes the way there, and the next
/// one begins with the way back.
/// </summary>
sealed class ShoreGaitsJourney() : GaitsJourney(new(18, 15, MapAreaType.TM_shsh, Tw_WI_T2_Re))
{
    protected override (string, GameAreaType, int, int, RoleDir)[] Steps =>
        [
            ("a puddle", Tw_WI_T2_Re, 16, 13, left),
            ("shallows", Tw_WI_T2_Re, 24, 12, right),
            ("the water's edge", Tw_WI_T2_Re, 26, 12, right),
            ("a slope", Tw_WI_T2_Re, 28, 18, right),
            ("a bridge", Ra_SU_Q1_Re, 67, 51, right),
            ("dunes", Ra_SO_F1_A1_Re, 67, 13, right),
        ];
}
