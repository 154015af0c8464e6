namespace Ember.Tables.Map;

/// <summary>An actor's posture. The numbers are saved and sent; the names begin the names of its clips.</summary>
public enum PlayState
{
    idle = 0,
    walk = 1,
    run = 2,
    bicycle_idle = 3,
    bicycle = 4,
    fishing = 5,
    fishing_finish = 6,
    swim = 7,
    swim_idle = 8,
}

/// <summary>Questions about a posture.</summary>
public static class PlayStates
{
    public static bool IsRiding(this PlayState state) => state is PlayState.bicycle_idle or PlayState.bicycle;
}
