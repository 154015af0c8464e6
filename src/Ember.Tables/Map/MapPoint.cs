/*
 * Compares by reference, so equal coordinates do not make two points equal.
 */
namespace Ember.Tables.Map;

/// <summary>A tile.</summary>
public sealed class MapPoint
{
    public int x;
    public int y;
}
