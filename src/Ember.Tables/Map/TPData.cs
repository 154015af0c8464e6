namespace Ember.Tables.Map;

/// <summary>One side of a door or other link within a map.</summary>
public sealed class TPData
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public List<MapPoint> points = [];
    public RoleDir mLeaveDir;
    public RoleDir mEnterDir;
    public bool reachActive;
    public bool isQuickReturnPos;
    public bool isClosed;
}
