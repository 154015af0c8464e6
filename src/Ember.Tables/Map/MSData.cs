namespace Ember.Tables.Map;

/// <summary>One side of a switch between two maps.</summary>
public sealed class MSData
{
    public MapAreaType inArea;
    public MapAreaType toArea;
    public GameAreaType gameArea;
    public List<MapPoint> points = [];
    public RoleDir mLeaveDir;
    public RoleDir mEnterDir;
    public bool reachActive;
    public bool isQuickReturnPos;
    public bool isClosed;
}
