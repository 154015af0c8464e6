namespace Ember.Bake.Maps;

/// <summary>What a character of a grid stands for. One of its props is picked for each tile.</summary>
public sealed record Symbol(Terrain? Terrain, IReadOnlyList<PropKind> Props, IReadOnlyList<TileEvent> Events)
{
    public static IEnumerable<KeyValuePair<char, Symbol>> ReadLegend(Entry legend, Kit kit) =>
        legend.Members.Select(entry =>
            KeyValuePair.Create(
                entry.Only("terrain", "props", "events").Name is [var only]
                    ? only
                    : throw entry.Wrong("must be one character"),
                new Symbol(
                    entry["terrain"].Given is { } terrain ? kit.TerrainOf(terrain) : null,
                    kit.PropsOf(entry["props"]),
                    kit.EventsOf(entry["events"])
                )
            )
        );
}
