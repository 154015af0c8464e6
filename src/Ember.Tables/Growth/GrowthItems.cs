namespace Ember.Tables.Growth;

/// <summary>The items that the rules of growth name.</summary>
public static class GrowthItems
{
    /// <summary>The effort fruit of each stat, by stat index.</summary>
    public static readonly IReadOnlyList<string> EffortFruits = ["7_51", "7_52", "7_53", "7_54", "7_55", "7_56"];

    /// <summary>Stands in for any stat's fruit, one to a point, when too few of that fruit are held.</summary>
    public const string AnyEffortFruit = "7_57";
    public const string TalentFruit = "7_61";
    public const string ConvertFruit = "7_63";
    public const string DawnStone = "7_64";
    public const string MergeStone = "7_60";
    public const string LuckStone = "7_59";
}
