namespace Ember.Bake.Maps;

/// <summary>The ground between the centres of four tiles, clockwise from the top left.</summary>
public readonly record struct GroundTile(Terrain TopLeft, Terrain TopRight, Terrain BottomRight, Terrain BottomLeft)
{
    public int Variant { get; init; }

    public Terrain[] Corners => [TopLeft, TopRight, BottomRight, BottomLeft];
    public string Name => $"{TopLeft.Order}-{TopRight.Order}-{BottomRight.Order}-{BottomLeft.Order}-{Variant}";
}
