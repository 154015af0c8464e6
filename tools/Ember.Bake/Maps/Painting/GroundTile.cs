namespace Ember.Bake.Maps;

/// <summary>The ground between the centres of four tiles, clockwise from the top left.</summary>
public readonly record struct GroundTile(Terrain TopLeft, Terrain TopRight, Terrain BottomRight, Terrain BottomLeft)
{
    public int Variant { get; init; }

    public Terrain[] Corners => [TopLeft, TopRight, BottomRight, BottomLeft];
    public string Name => $"{TopLeft.Order}-{TopRight.Order}-{BottomRight.Order}-{BottomLeft.Order}-{Variant}";

    /// <summary>A terrain's own corners and the higher ones beside them, under which it runs on so that no gap opens.</summary>
    public bool[] CoveredBy(Terrain terrain)
    {
        var corners = Corners;
        return
        [
            .. corners.Select(
                (corner, i) =>
                    corner == terrain
                    || corner.Order > terrain.Order
                        && (corners[(i + 1) % 4] == terrain || corners[(i + 3) % 4] == terrain)
            ),
        ];
    }
}
