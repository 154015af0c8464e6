using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>One of the six stats, with its icon and name; by its template also with a bar or an earlier value.</summary>
public sealed class StatCell : Component
{
    const float FullBar = 255;

    static readonly (string Icon, string Key)[] ByIndex =
    [
        ("stat_hp", "monster_hp"),
        ("stat_atk", "k1869"),
        ("stat_def", "k1871"),
        ("stat_satk", "k1870"),
        ("stat_sdef", "k1872"),
        ("stat_speed", "k1868"),
    ];

    [Bind]
    Image icon = null!;

    [Bind]
    Label title = null!,
        amount = null!;

    [Bind(Optional = true)]
    Label? before = null;

    [Bind(Optional = true)]
    Bar? gauge = null;

    /// <summary>Fills a list whose pattern is such a cell; the values go by stat index.</summary>
    public static void Fill(Layout list, int[] values, int[]? earlier = null) =>
        list.Fill(Enumerable.Range(0, values.Length), (StatCell cell, int i) => cell.Show(i, values[i], earlier?[i]));

    void Show(int index, int value, int? earlier)
    {
        (icon.SpriteName, title.Key) = ByIndex[index];
        amount.Text = $"{value}";
        before?.Text = $"{earlier}";
        gauge?.Value = value / FullBar;
    }
}
