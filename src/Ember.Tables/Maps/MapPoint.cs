/*
 * Holds one tile's coordinates; being a class, it compares by reference, not by value.
 */
namespace Ember.Tables.Maps;

/// <summary>A tile.</summary>
public sealed class MapPoint
{
    public int x;
    public int y;
}
