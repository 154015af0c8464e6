/*
 * Reads one area from its source: first its ground and legend, then the grid of symbols drawn with
 * them, and last its links. The order matters, since the surround and each grid character are
 * looked up in the finished legend. Links keep a reference to this area and find their far sides
 * only later, when all areas exist.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>One file of content/maps.</summary>
public sealed class Area
{
    const char OwnGround = '.';

    public Area(MapAreaType map, Entry source, Kit kit)
    {
        Map = map;
        Source = source.Only([
            .. "origin grid legend ground surround props events ambience".Split(' '),
            .. "links places story signs chests objects npcs".Split(' '),
        ]);
        // The source's name must match an enum member exactly, including case.
        Id = source.Named<GameAreaType>(source.Name);
        Ground = kit.TerrainOf(source["ground"]);

        // The shared legend comes first, then the area's own ground under its character, then the
        // area's legend, so later entries replace earlier ones.
        var legend = new Dictionary<char, Symbol>(kit.Legend) { [OwnGround] = new(Ground, [], []) };
        foreach (var (character, symbol) in Symbol.ReadLegend(source["legend"], kit))
            legend[character] = symbol;
        Surround =
            legend.GetValueOrDefault(source["surround"].Text.FirstOrDefault())?.Terrain
            ?? throw source["surround"].Wrong("must be the character of a terrain");

        var grid = source["grid"];
        var rows = grid.Text.TrimEnd('\n').Split('\n');
        Min = source["origin"].Cell;
        Max = Min.Moved(rows[0].Length - 1, rows.Length - 1);
        foreach (var (line, row) in rows.Index())
        {
            if (row.Length != rows[0].Length)
                throw grid.Wrong("the rows differ in length", line + 1);
            // Text runs downwards but rows count upwards: with origin "10 5" and three lines, the
            // first line is row 7 and the last row 5. Errors add one to the line because the
            // grid's text starts below its key.
            foreach (var (column, character) in row.Index())
                Grid[new(Min.X + column, Max.Y - line)] =
                    legend.GetValueOrDefault(character)
                    ?? throw grid.Wrong($"'{character}' is not in the legend", line + 1);
        }
        Links = [.. source["links"].Items.Select(entry => new Link(this, entry))];
    }

    public MapAreaType Map { get; }
    public GameAreaType Id { get; }
    public Entry Source { get; }
    public Cell Min { get; }
    public Cell Max { get; }
    public OrderedDictionary<Cell, Symbol> Grid { get; } = [];
    public Terrain Ground { get; }

    /// <summary>What fills the view beyond the grid.</summary>
    public Terrain Surround { get; }
    public IReadOnlyList<Link> Links { get; }

    /// <summary>The entries of a section that is a list.</summary>
    public IEnumerable<Entry> this[string section] => Source[section].Items;

    /// <summary>The tiles of a section that maps names to lists of tiles.</summary>
    public IEnumerable<(Entry Entry, Cell Cell)> Marked(string section) =>
        from entry in Source[section].Members
        from item in entry.Items
        from cell in item.Cells
        select (entry, Grid.ContainsKey(cell) ? cell : throw item.Wrong($"{cell} lies outside the grid"));
}
