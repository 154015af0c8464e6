using Ember.Client.Map;
using Ember.Tables.Map;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Plans the player's way to the Warden's side in the square, round whoever stands in between.</summary>
sealed class StandOff(RoleBase player, RoleBase zoe, RoleBase darkelu, RoleBase martha, RoleBase yaoyao)
{
    const int StairsRow = 100;
    const int HealersDoorColumn = 79;
    const int HealersDoorRow = 94;

    /// <summary>The way, and whether the pupil runs to her place as soon as it is walked.</summary>
    public (MoveCtrlData?[] Way, bool FreesPupil) Approach(bool isRetry) =>
        player.tY == StairsRow && !isRetry ? (DownTheStairs(), false)
        : zoe.tY - martha.tY == 1 ? (IntoTheHuddle(), true)
        : BesideAnActor() is { } way ? (way, false)
        : yaoyao.tY != zoe.tY ? (FromTheHealer(), true)
        : player.tY == StairsRow ? (DownTheStairs(), false)
        : ([Down(1), Right(4), Up(2), Right(1), Up(1), Down(0)], false);

    static MoveCtrlData?[] FromTheHealer() => [Down(1), Right(4), Up(3), Right(1), Down(0)];

    MoveCtrlData?[] DownTheStairs() => [Down(1), IfAny(Left(player.tX - darkelu.tX)), Down(player.tY - zoe.tY - 1)];

    /// <summary>Before the two Snuffers have stepped back.</summary>
    /// <remarks>
    /// The healer's door is tested last, not first: its row also holds the tiles left of the pupil and below Martha,
    /// from which the way from the door would end three tiles right of the Warden instead of at her side. Those tiles
    /// are reached by starting the scene with a talk.
    /// </remarks>
    MoveCtrlData?[] IntoTheHuddle() =>
        IsAt(zoe, RoleDir.right) ? [Up(1), Left(2), Down(1)]
        : IsAt(zoe, RoleDir.up) ? [Left(1), Down(1)]
        : IsAt(martha, RoleDir.right) ? [Up(2), Left(2), Down(1)]
        : IsAt(martha, RoleDir.down) ? [Right(1), Up(3), Left(2), Down(1)]
        : IsAt(yaoyao, RoleDir.down) ? [Left(1), Up(3), Right(1), Down(0)]
        : IsAt(yaoyao, RoleDir.left) ? [Up(2), Right(1), Down(0)]
        : IsAt(darkelu, RoleDir.left) ? [Up(1), Right(1), Down(0)]
        : player.tX == HealersDoorColumn || player.tY == HealersDoorRow ? FromTheHealer()
        : [];

    /// <summary>After they have.</summary>
    /// <remarks>
    /// A player who talks to the Warden from her left already stands where every way ends, and only turns: no other
    /// rule knows that tile, and the long way round would lead him away from her.
    /// </remarks>
    MoveCtrlData?[]? BesideAnActor() =>
        IsAt(zoe, RoleDir.left) ? [Down(0)]
        : IsAt(darkelu, RoleDir.left) ? [Up(1), Right(1), Up(1), Down(0)]
        : IsAt(darkelu, RoleDir.up) ? [Up(1), Down(0)]
        : IsAt(darkelu, RoleDir.down) ? [Left(1), Up(2), Right(1), Up(1), Down(0)]
        : IsAt(martha, RoleDir.right) ? [Up(1), Left(2), Up(1), Down(0)]
        : IsAt(martha, RoleDir.up) ? [Left(1), Up(1), Down(0)]
        : IsAt(martha, RoleDir.down) ? [Left(2), Up(2), Right(1), Up(1), Down(0)]
        : IsAt(yaoyao, RoleDir.down) ? [Right(1), Up(1), Down(0)]
        : IsAt(yaoyao, RoleDir.up) ? [Right(1), Down(1)]
        : IsAt(zoe, RoleDir.down) ? [Left(1), Up(1), Down(0)]
        : IsAt(zoe, RoleDir.up) ? [Left(1), Down(1)]
        : IsAt(zoe, RoleDir.right) ? [Up(1), Left(2), Down(1)]
        : null;

    bool IsAt(RoleBase actor, RoleDir side) => player.IsInPoint(actor.tX + side.Offset().X, actor.tY + side.Offset().Y);
}
