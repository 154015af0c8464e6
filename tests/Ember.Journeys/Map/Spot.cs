/*
 * Gathers the client's map, area and footing into one value that journeys can compare and print.
 */
using Ember.Client.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Where a walker stands in the whole world.</summary>
public readonly record struct Spot(MapAreaType Map, GameAreaType Area, Footing Footing)
{
    /// <summary>
    /// Built anew from the client's singletons at each read, so a kept Spot does not follow the
    /// player.
    /// </summary>
    public static Spot OfPlayer =>
        new(
            MapPlayerDispatch.map_type,
            MapPlayerDispatch.area_type,
            new(
                PlayerControl.Instance.tX,
                PlayerControl.Instance.tY,
                PlayerControl.Instance.inLayer,
                PlayerControl.Instance.bSwim
            )
        );

    /// <summary>
    /// Leaves out layer and swimming, for checks of position alone.
    /// </summary>
    public (int X, int Y) Tile => (Footing.X, Footing.Y);

    public override string ToString() => $"{Tile} in {Area}";
}
