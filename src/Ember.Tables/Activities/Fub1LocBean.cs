/*
 * Parses a location row once, at construction, into a list of star thresholds and one reward
 * dictionary per chest, handing onRepeat to each reward parse.
 */
using Ember.Tables.Map;

namespace Ember.Tables.Activities;

/// <summary>A location with its star thresholds and the rewards of its three chests.</summary>
public sealed class Fub1LocBean(CF_Fub1LocBean row, Action<string>? onRepeat = null)
{
    public AreaCategory areaCategory = row.areaCategory;
    public MapAreaType mapType = MapAreaType.TM_Wood;
    public string name_key = row.name_key;
    public GameAreaType active_area = row.active_area;
    public string icon_name = row.icon_name;
    public List<int> star_count = Cells.Numbers(row.star_count);
    public Dictionary<string, int> reward1 = Cells.Counts(row.reward1, ',', '#', onRepeat);
    public Dictionary<string, int> reward2 = Cells.Counts(row.reward2, ',', '#', onRepeat);
    public Dictionary<string, int> reward3 = Cells.Counts(row.reward3, ',', '#', onRepeat);

    /// <summary>
    /// Takes the last threshold, which is the highest only while the cell is in ascending order: 3,
    /// 6, 9 gives 9. An empty list throws.
    /// </summary>
    public int GetMaxStar() => star_count[^1];
}
