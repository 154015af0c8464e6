using Ember.Client.Map;
using Ember.Tables.Map;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Plans the player's way to the Warden's left in the square. The Snuffers stand two rows below the Warden and the
/// pupil's place at her other side, so that nobody stands before another's body.
/// </summary>
sealed class StandOff(RoleBase player, RoleBase zoe, RoleBase darkelu, RoleBase yaoyao)
{
    const int StairsRow = 100;

    /// <summary>Where the pupil stands once she has run from the Snuffers: beside the player, away from the Warden.</summary>
    public (int X, int Y) PupilsPlace => (zoe.tX - 2, zoe.tY);

    /// <summary>
    /// The way, and whether the pupil runs to her place as soon as it is walked. On a first try down the stairs the
    /// player walks straight over, and she runs in the talk; any other start walks round whoever stands in between.
    /// </summary>
    public (MoveCtrlData?[] Way, bool FreesPupil) Approach(bool isRetry) =>
        player.tY == StairsRow && !isRetry
            ? (DownTheStairs(), false)
            : ([.. WayTo(player, zoe.tX - 1, zoe.tY), Down(0)], (yaoyao.tX, yaoyao.tY) != PupilsPlace);

    MoveCtrlData?[] DownTheStairs() => [Down(1), IfAny(Left(player.tX - darkelu.tX)), Down(player.tY - zoe.tY - 1)];
}
