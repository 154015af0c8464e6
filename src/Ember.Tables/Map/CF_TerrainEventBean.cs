using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The event on one tile of one terrain layer.</summary>
public sealed class CF_TerrainEventBean
{
    /// <summary>The tile cell: column, row and layer.</summary>
    [Format(CellFormat.Tile)]
    public string EvKey = "";
    public int eventId;

    public static CF_TerrainEventBean At(int x, int y, TerrainLayer layer, int eventId) =>
        new() { EvKey = FormattableString.Invariant($"{x};{y};{(int)layer}"), eventId = eventId };
}
