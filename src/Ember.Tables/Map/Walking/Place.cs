namespace Ember.Tables.Map;

/// <summary>Where a player is, and how.</summary>
public sealed record Place(
    int X,
    int Y,
    MapAreaType Map,
    GameAreaType Area,
    RoleDir Dir = RoleDir.down,
    int Layer = TerrainEvents.GroundLayer,
    PlayState State = PlayState.idle
)
{
    public static Place Of(MapPlace row) => new(row.x, row.y, row.mapArea, row.gameArea, row.roleDir);

    /// <summary>The seven entries in which a place is sent.</summary>
    public object[] Entries() => [X, Y, Map, Area, Dir, Layer, State];

    public Footing Footing() => new(X, Y, Layer, State == PlayState.swim);
}
