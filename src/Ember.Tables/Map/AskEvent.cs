namespace Ember.Tables.Map;

/// <summary>The terrain event ids that answer the OK button.</summary>
public static class AskEvent
{
    public const int Guidepost = 11;
    public const int DustBin = 44;
    public const int Melon = 48;

    // A counter passes the press on to the next tile.
    public const int PassUp = 59;
    public const int PassDown = 60;
    public const int PassLeft = 61;
    public const int PassRight = 62;

    public const int Myth = 66;
    public const int SecondMyth = 67;
    public const int ThirdMyth = 68;
    public const int TimeGateFloor = 72;
    public const int TimeGateEntrance = 81;
    public const int FruitLand = 82;
    public const int TwoAttriMix = 208;

    // On the reader's own layer: which sign is read from this tile.
    public const int FirstHouseNumber = 150;
    public const int LastHouseNumber = 170;
}
