namespace Ember.Bake.Maps;

/// <summary>A picture of the scenery atlas and what it does to the tiles below it.</summary>
public sealed record PropKind(string Name)
{
    public Stance Stance { get; init; }
    public Cell Size { get; init; } = new(1, 1);
    public IReadOnlyList<TileEvent> Events { get; init; } = [];

    /// <summary>One picture, or those of a flip-book.</summary>
    public string[] Frames { get; init; } = [Name];
    public float FrameSeconds { get; init; } = 1;
    public float Sway { get; init; }

    /// <summary>How far off the centre of its tile it may stand, in tiles.</summary>
    public float Scatter { get; init; }

    /// <summary>Its flip-book is a map animation that plays only near the player.</summary>
    public bool IsLive { get; init; }
    public bool HasDoor { get; init; }

    /// <summary>The pictures that join it to its like on the right and above.</summary>
    public string? JoinRight { get; init; }
    public string? JoinUp { get; init; }

    /// <summary>A picture that turns about a hub so many units above the ground.</summary>
    public (string Picture, float Hub)? Sails { get; init; }

    /// <summary>The tiles that it covers. The anchor is the middle of the bottom row, or just left of the middle.</summary>
    public IEnumerable<Cell> Footprint(Cell anchor) =>
        Cell.Between(anchor.Moved(-(Size.X - 1) / 2, 0), anchor.Moved(Size.X / 2, Size.Y - 1));

    public static PropKind Read(Entry entry, Kit kit)
    {
        entry.Only(
            "stance",
            "size",
            "events",
            "frames",
            "time",
            "sway",
            "scatter",
            "live",
            "door",
            "right",
            "up",
            "sails",
            "hub"
        );
        return new(entry.Name)
        {
            Stance = entry["stance"].Or(Stance.Solid),
            Size = entry["size"].Given?.Cell ?? new(1, 1),
            Events = kit.EventsOf(entry["events"]),
            Frames = entry["frames"].Given is { } frames
                ? [.. Enumerable.Range(0, frames.Int).Select(frame => entry.Name + frame)]
                : [entry.Name],
            FrameSeconds = entry["time"].Given?.Float ?? 1,
            Sway = entry["sway"].Given?.Float ?? 0,
            Scatter = entry["scatter"].Given?.Float ?? 0,
            IsLive = entry["live"].Flag,
            HasDoor = entry["door"].Flag,
            JoinRight = entry["right"].Given?.Text,
            JoinUp = entry["up"].Given?.Text,
            Sails = entry["sails"].Given is { } sails ? (sails.Text, entry["hub"].Float) : null,
        };
    }
}
