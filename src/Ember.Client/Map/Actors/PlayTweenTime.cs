using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The seconds that a step takes.</summary>
public static class PlayTweenTime
{
    public const float walk = 0.3f;
    public const float run = 0.17f;
    public const float bicycle = 0.093f;

    /// <summary>On plain ground; null for a state in which nobody moves.</summary>
    public static float? Of(PlayState state) =>
        state switch
        {
            PlayState.walk => walk,
            PlayState.run or PlayState.swim => run,
            PlayState.bicycle => bicycle,
            _ => null,
        };

    /// <summary>What stairs or deep sand make of that time.</summary>
    public static float Factor(StairState stairs, GroundType ground, PlayState state) =>
        (stairs, ground) switch
        {
            (StairState.Up, _) => 1.4f,
            (StairState.Down, _) => 0.8f,
            (_, GroundType.Shamo) => state.IsRiding() ? 3.5f : 1.5f,
            _ => 1,
        };
}
