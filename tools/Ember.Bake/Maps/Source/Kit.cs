/*
 * Loads the shared definitions in order of dependence: events, props, terrains, then the legend.
 * Each reader receives this half-built kit and looks up what was loaded before it, so the order
 * must be kept. Lookups of unknown names fail at the entry that used them.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>The events, terrains, props and grid characters that all areas share.</summary>
public sealed class Kit
{
    readonly Entry events;
    readonly Dictionary<string, PropKind> props;
    readonly Dictionary<string, Terrain> terrains;

    /// <param name="pictures">The names in the scenery atlas.</param>
    public Kit(Entry source, IReadOnlySet<string> pictures)
    {
        events = source.Only("events", "terrains", "props", "legend")["events"];
        // Every picture is a plain prop by default; the entries below replace these or add new
        // names.
        props = pictures.ToDictionary(name => name, name => new PropKind(name));
        foreach (var entry in source["props"].Members)
        {
            var prop = props[entry.Name] = PropKind.Read(entry, this);
            // A flip-book "fire" of two frames needs the pictures fire0 and fire1, but none called
            // fire.
            string?[] named = [.. prop.Frames, prop.JoinRight, prop.JoinUp, prop.Sails?.Picture];
            if (named.OfType<string>().FirstOrDefault(name => !pictures.Contains(name)) is { } missing)
                throw entry.Wrong($"there is no picture '{missing}'");
        }
        terrains = source["terrains"]
            .Members.Select((entry, order) => new Terrain(entry, order, this))
            .ToDictionary(terrain => terrain.Name);
        Legend = Symbol.ReadLegend(source["legend"], this).ToDictionary();
    }

    public IReadOnlyDictionary<char, Symbol> Legend { get; }

    public Terrain TerrainOf(Entry name) =>
        terrains.GetValueOrDefault(name.Text) ?? throw name.Wrong($"there is no terrain '{name.Text}'");

    public PropKind PropOf(string name, Entry place) =>
        props.GetValueOrDefault(name) ?? throw place.Wrong($"there is no prop '{name}'");

    public IReadOnlyList<PropKind> PropsOf(Entry names) => [.. names.Items.Select(name => PropOf(name.Text, name))];

    /// <summary>
    /// One event may cover several layers and yields a tile event for each.
    /// </summary>
    public IEnumerable<TileEvent> EventOf(string name, Entry place) =>
        (events[name].Given ?? throw place.Wrong($"there is no event '{name}'")).Members.Select(layer => new TileEvent(
            layer.Named<TerrainLayer>(layer.Name),
            layer.Int
        ));

    public IReadOnlyList<TileEvent> EventsOf(Entry names) =>
        [.. names.Items.SelectMany(name => EventOf(name.Text, name))];
}
