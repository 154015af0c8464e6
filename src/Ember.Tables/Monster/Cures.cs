namespace Ember.Tables.Monster;

/// <summary>Which item cures which condition.</summary>
public static class Cures
{
    public const string Universal = "6_24";

    /// <summary>The condition's own cure; null for those that only the universal one cures.</summary>
    public static string? For(MonState condition) =>
        condition switch
        {
            MonState.Sleep => "6_19",
            MonState.Poisoning => "6_20",
            MonState.Palsy => "6_21",
            MonState.Burn => "6_22",
            MonState.Frozen => "6_23",
            _ => null,
        };

    public static bool Heals(string itemId, MonState condition) =>
        condition != MonState.None && (itemId == Universal || itemId == For(condition));
}
