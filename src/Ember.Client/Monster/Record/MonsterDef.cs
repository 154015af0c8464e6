namespace Ember.Client.Monster;

/// <summary>The fixed vocabulary of monsters.</summary>
public static class MonsterDef
{
    public const int MaxEffort = 510;

    /// <summary>The element icons of skills and of monsters in battle, by element.</summary>
    public static class AttIconName
    {
        public static readonly IReadOnlyList<string> names =
        [
            "icon_putong",
            "icon_mu",
            "icon_shui",
            "icon_feng",
            "icon_huo",
            "icon_jixie",
            "icon_lei",
            "icon_tu",
            "icon_gedou",
            "icon_guang",
            "icon_an",
            "icon_quanbu",
        ];
    }
}
