/*
 * Holds the temper table by id and turns a temper into its display name and its list of stat
 * effects. Load fills the dictionary that the lookups read, and an unknown id gives null from each
 * of them.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The tempers.</summary>
public sealed class FDTemperRev : TableSingleton<FDTemperRev>
{
    public readonly Dictionary<int, TemperBean> dic_temper = [];

    public override void Load(TableStore tables) =>
        dic_temper.AddFirsts(tables.Rows(GameTables.MonTemperRevise), row => row.temperId);

    public TemperBean? getBean(int temperId) => dic_temper.GetValueOrDefault(temperId);

    public string? GetName(int temperId) =>
        getBean(temperId) is { } temper ? LocalizationEx.Get(temper.nameKey, true) : null;

    /// <summary>One coloured line for each stat that the temper raises or lowers.</summary>
    public List<string>? GetTemperDes(int temperId)
    {
        if (getBean(temperId) is not { } temper)
            return null;

        (float Factor, string Key)[] stats =
        [
            (temper.atk, "k1869"),
            (temper.def, "k1871"),
            (temper.satk, "k1870"),
            (temper.sdef, "k1872"),
            (temper.speed, "k1868"),
        ];
        // A factor of 1 means no effect and gets no line, so a temper with atk 1.1, def 0.9 and
        // the rest at 1 yields two lines, and one with all five at 1 an empty list rather than
        // null.
        return
        [
            .. stats
                .Where(stat => stat.Factor != 1)
                .Select(stat => Effect(stat.Factor, LocalizationEx.Get(stat.Key, true))),
        ];
    }

    /// <summary>
    /// The factor decides only the colour and the sign; the 10% is fixed text.
    /// </summary>
    static string Effect(float factor, string stat) =>
        factor > 1 ? $"[52C316FF]{stat}+10%[-]" : $"[E54D55FF]{stat}-10%[-]";
}
