namespace Ember.Tables.Map;

/// <summary>The numbered layers of a map's terrain events.</summary>
public enum TerrainLayer
{
    Camera = 1,
    DiagonalStairs = 2,
    VerticalPass = 3,
    HorizontalPass = 4,
    FootPrint = 5,
    Stairs = 6,
    SwitchSwim = 7,
    Ask = 8,
    Wild = 9,
    Story = 10,
    Ground = 11,
    Above = 12,
}
