namespace Ember.Tables.Map;

/// <summary>The terrain event ids that decide whether a step is allowed.</summary>
public static class PassEvent
{
    public const int None = -1;
    public const int Blocked = 3;
    public const int BlockedToo = 4;

    /// <summary>On the ground, the ids from here to <see cref="LastDeferring"/> take the rule of the pass layers.</summary>
    public const int FirstDeferring = StepEvent.BridgeRight;
    public const int LastDeferring = StepEvent.BridgeUp;

    public const int LeftByStairsOnly = 40;
    public const int RightByStairsOnly = 41;
    public const int NoUp = 42;
    public const int NoDown = 43;
    public const int NoVertical = 45;
    public const int NoHorizontal = 46;
    public const int DiagonalStairs = 47;
}
