using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>The icon and the name of each stat, by stat index, as the growth panels head their rows.</summary>
internal static class StatLabels
{
    static readonly (string Icon, string Key)[] ByIndex =
    [
        ("icons/stat_hp", "monster_hp"),
        ("icons/stat_atk", "k1869"),
        ("icons/stat_def", "k1871"),
        ("icons/stat_satk", "k1870"),
        ("icons/stat_sdef", "k1872"),
        ("icons/stat_speed", "k1868"),
    ];

    public static void Show(int stat, Image icon, Label title) => (icon.SpriteName, title.Key) = ByIndex[stat];
}
