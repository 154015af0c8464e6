/*
 * Lays out one map entirely in its constructor and then only answers questions about it. The
 * ground comes from the grids, and props, shores, marks and links are laid over it in turn, all
 * writing to one table of events that holds a single id per cell and layer. The order of the
 * passes matters, because Lay replaces what an earlier pass put in the same layer, while TryAdd
 * keeps it.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>The terrain, props and terrain events of one map. All three come from the same grids, so they agree.</summary>
public sealed class MapLayout
{
    /// <summary>How far the view reaches beyond a walker, zoomed out and with a tree's height to spare.</summary>
    static readonly Cell Margin = new(13, 9);

    /// <summary>
    /// A cell can hold one event in each layer; a missing entry reads as PassEvent.None.
    /// </summary>
    readonly OrderedDictionary<(Cell Cell, TerrainLayer Layer), int> events = [];

    public MapLayout(IReadOnlyList<Area> areas, IReadOnlyList<Area> world, Kit kit)
    {
        // All grids are laid before any prop, since a prop's footprint may reach into another
        // area, whose grid would otherwise overwrite the prop's events.
        foreach (var area in areas)
            LayGrid(area);
        foreach (var area in areas)
            LayProps(area, kit);
        // Needs the water and decks of all areas, so it waits for every prop.
        LayShoresAndRailings();
        foreach (var area in areas)
        {
            LayMarks(area, kit);
            LayLinks(area, world);
            LaySurround(area);
            Ambience.AddRange(area.Marked("ambience").Select(each => (each.Entry.Name, each.Cell, area.Id)));
        }
        // Comes last, when nothing more can block a cell.
        KeepWildWhereWalked();
    }

    public OrderedDictionary<Cell, Terrain> Ground { get; } = [];
    public List<(PropKind Kind, Cell At)> Props { get; } = [];

    /// <summary>The templates that play while the player is in an area.</summary>
    public List<(string Template, Cell At, GameAreaType Area)> Ambience { get; } = [];

    public IEnumerable<CF_TerrainEventBean> EventRows =>
        events.Select(each => CF_TerrainEventBean.At(each.Key.Cell.X, each.Key.Cell.Y, each.Key.Layer, each.Value));

    public int EventAt(Cell cell, TerrainLayer layer) => events.GetValueOrDefault((cell, layer), PassEvent.None);

    public bool Has(Cell cell, TileEvent wanted) => EventAt(cell, wanted.Layer) == wanted.Id;

    /// <summary>
    /// Replaces an event in the same layer and leaves the cell's other layers as they are.
    /// </summary>
    void Lay(Cell cell, params IEnumerable<TileEvent> laid)
    {
        foreach (var (layer, id) in laid)
            events[(cell, layer)] = id;
    }

    void LayGrid(Area area)
    {
        foreach (var (cell, symbol) in area.Grid)
        {
            // A symbol may stand for a thing on the ground without saying which ground; that is
            // then taken from the cells around it.
            var terrain = symbol.Terrain ?? TerrainAround(cell, area);
            if (!Ground.TryAdd(cell, terrain))
                throw area.Source["origin"].Wrong($"the tile {cell} belongs to another area");
            Lay(cell, terrain.Events);
            Lay(cell, symbol.Events);
            // Laid after the symbol's events, so that blocking terrain wins in the layer they
            // share.
            if (terrain.Blocks)
                Lay(cell, TileEvent.Blocked);
        }
    }

    /// <summary>
    /// Picks a plain terrain, neither blocking nor with events, that at least two neighbours have;
    /// on a tie or otherwise, the lowest Order wins among those. Two of grass and two of path give
    /// whichever has the lower Order, and one of each gives the area's own ground. Only the grid of
    /// this area is asked, so the result does not depend on which cells were laid before.
    /// </summary>
    static Terrain TerrainAround(Cell cell, Area area) =>
        cell.Neighbours.Select(each => area.Grid.GetValueOrDefault(each)?.Terrain)
            .OfType<Terrain>()
            .Where(terrain => terrain is { Blocks: false, Events: [] })
            .CountBy(terrain => terrain)
            .Where(count => count.Value >= 2)
            .Select(count => count.Key)
            .MinBy(terrain => terrain.Order)
        ?? area.Ground;

    void LayProps(Area area, Kit kit)
    {
        foreach (var (cell, symbol) in area.Grid.Where(each => each.Value.Props.Count > 0))
            Place(cell.Pick(symbol.Props, salt: 1), cell);
        foreach (var (entry, cell) in area.Marked("props"))
            Place(kit.PropOf(entry.Name, entry), cell);

        // The number a reader's tile carries is the sign's index within the area: the third sign
        // gives FirstHouseNumber + 2. Reordering signs therefore changes their events.
        foreach (var (index, sign) in area["signs"].Index())
        {
            var cell = sign.Only("at", "text")["at"].Cell;
            Place(kit.PropOf("signpost", sign), cell);
            Lay(cell, TileEvent.Sign);
            // Only neighbours with a free ground layer become reading spots, so blocked cells and
            // the spots of an earlier sign stay as they are.
            foreach (var reader in cell.Neighbours.Where(each => EventAt(each, TerrainLayer.Ground) == PassEvent.None))
                Lay(reader, new TileEvent(TerrainLayer.Ground, AskEvent.FirstHouseNumber + index));
        }
    }

    void Place(PropKind kind, Cell anchor)
    {
        Props.Add((kind, anchor));
        foreach (var cell in kind.Footprint(anchor))
        {
            // A solid prop blocks its footprint, and a floor prop wipes every layer beneath it,
            // such as water under it. The kind's own events follow, so they survive the wipe and
            // may replace the block.
            if (kind.Stance == Stance.Solid)
                Lay(cell, TileEvent.Blocked);
            else if (kind.Stance == Stance.Floor)
                foreach (var layer in Enum.GetValues<TerrainLayer>())
                    events.Remove((cell, layer));
            Lay(cell, kind.Events);
        }
    }

    /// <summary>
    /// A wild monster waits only where it can be met: grass under a rock, a house or a stall keeps no spot.
    /// </summary>
    void KeepWildWhereWalked()
    {
        var unmet = events.Keys.Where(key =>
            key.Layer == TerrainLayer.Wild
            && EventAt(key.Cell, TerrainLayer.Ground) is PassEvent.Blocked or PassEvent.BlockedToo
        );
        // The query reads the table lazily, so its keys are copied before any is removed.
        foreach (var key in unmet.ToList())
            events.Remove(key);
    }

    void LayShoresAndRailings()
    {
        // Water next to water gets no shore. The grids are not asked, so a cell just outside them
        // may get one.
        foreach (var cell in Ground.Keys.Where(each => Has(each, TileEvent.Water)).SelectMany(each => each.Neighbours))
            if (!Has(cell, TileEvent.Water))
                Lay(cell, TileEvent.Shore);

        // Railings go around the decks as a whole, not between them, and leave alone a cell that
        // already has an event in that layer.
        var decks = Props.Where(prop => prop.Kind.Stance == Stance.Deck).Select(prop => prop.At).ToList();
        foreach (var cell in decks.SelectMany(deck => deck.Neighbours).Except(decks))
            events.TryAdd((cell, TileEvent.Railing.Layer), TileEvent.Railing.Id);
    }

    void LayMarks(Area area, Kit kit)
    {
        // Marked events replace what lies in their layer, unlike story events, where a second one
        // on the same cell is an error.
        foreach (var (entry, cell) in area.Marked("events"))
            Lay(cell, kit.EventOf(entry.Name, entry));
        foreach (var (entry, cell) in area.Marked("story"))
        {
            // Besides the story's own tiles, the box of a gym trial's floor game.
            if (
                !int.TryParse(entry.Name, out var id)
                || id != StepEvent.CheckPoint && id is < StepEvent.FirstStory or > StepEvent.LastStory
            )
                throw entry.Wrong(
                    $"a story event is {StepEvent.CheckPoint} or a number from {StepEvent.FirstStory} to {StepEvent.LastStory}"
                );
            if (!events.TryAdd((cell, TerrainLayer.Story), id))
                throw entry.Wrong($"{cell} already has a story event");
        }
    }

    void LayLinks(Area area, IReadOnlyList<Area> world)
    {
        foreach (var link in area.Links)
        foreach (var cell in link.Cells)
        {
            // The check relies on the props and this area's marks being laid already, as either
            // may block the cell.
            if (!area.Grid.ContainsKey(cell) || Has(cell, TileEvent.Blocked))
                throw link.Source.Wrong($"nobody can stand on {cell}");
            // Spinning goes before the other two; after that, the far side's map decides between a
            // teleport and a switch of maps.
            Lay(
                cell,
                link.Spins ? TileEvent.SpinningExit
                    : link.FarSide(world).Area.Map == area.Map ? TileEvent.Teleport
                    : TileEvent.MapSwitch
            );
        }
    }

    /// <summary>
    /// Fills only gaps in the ground and adds no events. Grids stay as they are, and where two
    /// margins overlap the earlier area wins. Negative cells are skipped: an area that starts at
    /// (5, 4) would reach back to (-8, -5) but is filled from (0, 0).
    /// </summary>
    void LaySurround(Area area)
    {
        foreach (var cell in Cell.Between(area.Min.Moved(-Margin.X, -Margin.Y), area.Max.Moved(Margin.X, Margin.Y)))
            if (cell is { X: >= 0, Y: >= 0 })
                Ground.TryAdd(cell, area.Surround);
    }
}
