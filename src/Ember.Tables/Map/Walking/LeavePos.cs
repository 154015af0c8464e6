namespace Ember.Tables.Map;

/// <summary>The place to go back to from a system map.</summary>
public sealed class LeavePos
{
    public MapAreaType mapType;
    public GameAreaType areaType;
    public int tX;
    public int tY;
    public RoleDir roleDir;
    public int inLayer;
    public PlayState playState;
}
