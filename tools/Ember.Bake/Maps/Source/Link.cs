using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>One side of a way between two areas: the tiles from which it is taken, and on which one arrives.</summary>
public sealed class Link(Area area, Entry source)
{
    public Area Area => area;
    public Entry Source { get; } = source.Only("to", "at", "leave", "name", "spin", "rise");
    public GameAreaType To { get; } = source["to"].As<GameAreaType>();
    public List<Cell> Cells { get; } = source["at"].Cells;
    public RoleDir Leave { get; } = source["leave"].As<RoleDir>();

    /// <summary>Tells apart several links between the same two areas.</summary>
    public string Name { get; } = source["name"].Given?.Text ?? "";

    /// <summary>Whirls the player away on being stepped on.</summary>
    public bool Spins { get; } = source["spin"].Flag;

    /// <summary>The rows that the camera climbs up the building before the player enters.</summary>
    public int Rise { get; } = source["rise"].Given?.Int ?? 0;

    public Link FarSide(IEnumerable<Area> areas) =>
        areas
            .Where(other => other.Id == To)
            .SelectMany(other => other.Links)
            .Where(far => far != this && far.To == area.Id && far.Name == Name)
            .ToList() switch
        {
            [var far] when far.Cells.Count == Cells.Count => far,
            [_] => throw Source.Wrong($"its far side in {To} has another number of tiles"),
            [] => throw Source.Wrong($"{To} has no link back"),
            _ => throw Source.Wrong($"{To} has several links back; give each pair a name"),
        };
}
