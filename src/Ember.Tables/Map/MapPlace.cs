namespace Ember.Tables.Map;

/// <summary>A tile to which the server moves a player.</summary>
public sealed class MapPlace
{
    public PlaceKind kind;

    /// <summary>The main-quest step of a <see cref="PlaceKind.Quest"/> place.</summary>
    public string step = "";
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public int x;
    public int y;
    public RoleDir roleDir;
}
