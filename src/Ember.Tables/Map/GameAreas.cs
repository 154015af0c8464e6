/*
 * Derives area rules from enum names: Mentions looks for any of the given marks anywhere in the
 * value's name, respecting case. Renaming a GameAreaType member can therefore change where caves,
 * cycling, flying or visit recording apply.
 */
namespace Ember.Tables.Map;

/// <summary>The rules that the name of an area or a map carries.</summary>
public static class GameAreas
{
    public static bool IsCave(this GameAreaType area) => area.Mentions("Ca");

    public static bool AllowsBicycle(this GameAreaType area) => area.Mentions("Tw", "Ra", "Ca");

    public static bool AllowsFlying(this GameAreaType area) => area.Mentions("Ra", "Tw", "Wa");

    public static bool RecordsVisit(this GameAreaType area) => area.Mentions("Re", "Ra", "Ca");

    public static bool IsSystemMap(this MapAreaType map) => map is MapAreaType.TM_TimeGate or MapAreaType.TM_Arena;

    static bool Mentions(this GameAreaType area, params string[] marks) => marks.Any(area.ToString().Contains);
}
