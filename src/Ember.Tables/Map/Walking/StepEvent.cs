namespace Ember.Tables.Map;

/// <summary>The terrain event ids that act on a step, by layer.</summary>
public static class StepEvent
{
    // The walker's own layer.
    public const int Teleport = 6;
    public const int SpinningExit = 8;
    public const int MapSwitch = 19;
    public const int BridgeRight = 20;
    public const int BridgeLeft = 21;
    public const int BridgeDown = 22;
    public const int BridgeUp = 23;
    public const int LedgeUp = 51;
    public const int LedgeDown = 52;
    public const int LedgeLeft = 53;
    public const int LedgeRight = 54;
    public const int TimeGate = 71;

    // Stairs, named by the way that they rise.
    public const int StairsRight = 35;
    public const int StairsLeft = 36;
    public const int StairsDown = 37;
    public const int StairsUp = 38;

    // The water's edge.
    public const int Shore = 25;
    public const int Water = 26;

    // Wild ground.
    public const int Grass = 201;

    // Ground effects.
    public const int Footprints = 204;
    public const int Splash = 205;
    public const int Ripples = 206;
    public const int DeepSand = 207;

    // Story.
    public const int CheckPoint = 30;
    public const int FirstStory = 125;
    public const int LastStory = 149;
}
