using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>How many rows the camera pans up before the player enters a tall building.</summary>
public sealed class BuildingScale
{
    public MapAreaType mapArea;

    [Key]
    public GameAreaType gameArea;

    [Key]
    public int x;

    [Key]
    public int y;
    public int UpYsize;
}
