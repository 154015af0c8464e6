using SkiaSharp;

namespace Ember.Bake.Maps;

/// <summary>A kind of ground: how it is painted, what grows on it and what it does to a walker.</summary>
public sealed class Terrain(Entry entry, int order, Kit kit)
{
    public string Name { get; } =
        entry
            .Only([
                .. "color grain square wobble scallop outside inside".Split(' '),
                .. "blocks events patches patchShare litter litterShare trees hedge mirrors".Split(' '),
            ])
            .Name;

    /// <summary>A terrain is painted over those of a lower order.</summary>
    public int Order => order;
    public SKColor Color { get; } = ColorOf(entry["color"].Text, entry["color"]);
    public IReadOnlyList<Entry> Grain { get; } = [.. entry["grain"].Items];
    public bool IsSquare { get; } = entry["square"].Flag;
    public float Wobble { get; } = entry["wobble"].Given?.Float ?? 0;
    public float Scallop { get; } = entry["scallop"].Given?.Float ?? 0;
    public IReadOnlyList<Band> Outside { get; } = [.. entry["outside"].Items.Select(BandOf)];
    public IReadOnlyList<Band> Inside { get; } = [.. entry["inside"].Items.Select(BandOf)];

    public bool Blocks { get; } = entry["blocks"].Flag;

    /// <summary>A polished floor, in which the player's reflection shows where the area asks for one.</summary>
    public bool Mirrors { get; } = entry["mirrors"].Flag;
    public IReadOnlyList<TileEvent> Events { get; } = kit.EventsOf(entry["events"]);

    /// <summary>A second shade that breaks up wide stretches.</summary>
    public Terrain? Patches => entry["patches"].Given is { } name ? kit.TerrainOf(name) : null;

    /// <summary>How much of a wide stretch its patches take: less gives fewer and smaller ones.</summary>
    public float PatchShare { get; } = entry["patchShare"].Given?.Float ?? 0.55f;
    public IReadOnlyList<PropKind> Litter { get; } = kit.PropsOf(entry["litter"]);
    public float LitterShare { get; } = entry["litterShare"].Given?.Float ?? 0.16f;
    public IReadOnlyList<PropKind> Trees { get; } = kit.PropsOf(entry["trees"]);

    /// <summary>What grows along the edge, where a tree would hide the walker.</summary>
    public PropKind? Hedge { get; } = entry["hedge"].Given is { } hedge ? kit.PropOf(hedge.Text, hedge) : null;

    static Band BandOf(Entry band) =>
        band.Text.Split(' ') is [var width, var color, var drop]
        && int.TryParse(width, out var units)
        && int.TryParse(drop, out var down)
            ? new(units, ColorOf(color, band), down)
            : throw band.Wrong("a band is a width, a colour and a drop");

    /// <summary>Reads RRGGBB or RRGGBBAA.</summary>
    static SKColor ColorOf(string text, Entry place) =>
        SKColor.TryParse(text.Length == 8 ? text[6..] + text[..6] : text, out var color)
            ? color
            : throw place.Wrong($"'{text}' is not a colour");

    /// <summary>A stroke along the terrain's edge, moved down by its drop.</summary>
    public readonly record struct Band(float Width, SKColor Color, float Drop);
}
