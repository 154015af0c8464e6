/*
 * Holds how each condition looks and reads in battle, and sorts conditions into disabling and
 * secondary ones. The other battle classes take keys from Of or a finished name from NameOf, and
 * use the two predicates to choose a path. The predicates do not consult Looks, so a new MonState
 * must be weighed in each of them as well as given an entry.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>How each condition is shown: its effect on the stage, and the keys of its name and lines. "" stands for none.</summary>
internal static class Conditions
{
    /// <summary>
    /// Unnamed arguments after the name fill Set and then Clear. Burn names its arguments because
    /// it has no Set line: its Clear is k5093 and its Hurt k5172.
    /// </summary>
    static readonly Dictionary<MonState, Look> Looks = new()
    {
        [MonState.None] = new("", "k5130"),
        [MonState.Poisoning] = new("abfxpoisoning", "k130010", Clear: "k5097", Hurt: "k5173"),
        [MonState.Burn] = new("abfxburn", "k130011", Clear: "k5093", Hurt: "k5172"),
        [MonState.Palsy] = new("abfxpalsy", "k130012", "k5068", "k5096"),
        [MonState.Sleep] = new("abfxsleep", "k130013", "k5069", "k5098"),
        [MonState.Frozen] = new("abfxfrozen", "k130014", "k5070", "k5095"),
        [MonState.Chaos] = new("abfxchaos", "k130015", "k5072", "k5094"),
        [MonState.Afraid] = new("abfxafraid", "k130016", "k50710"),
        [MonState.Bound] = new("", "k1300160", "k50720", "k50980", "k5051"),
    };

    /// <summary>The server's codes for a main condition that did not take.</summary>
    public static IReadOnlyDictionary<int, string> NoEffectLines { get; } =
        new Dictionary<int, string>
        {
            [TurnMarks.ConditionImmune] = "k5090",
            [TurnMarks.ConditionHeld] = "k5091",
            [TurnMarks.OtherConditionHeld] = "k50920",
            [TurnMarks.ConditionResisted] = "k5092",
        };

    /// <summary>
    /// Look is a class, so a missing entry comes back as null and ends in a PayloadException here,
    /// not in an empty line later.
    /// </summary>
    public static Look Of(MonState state) =>
        Looks.GetValueOrDefault(state) ?? throw new PayloadException($"there is no condition {state}");

    public static string NameOf(MonState state) => LocalizationEx.Get(Of(state).Name);

    public static bool Disables(MonState state) => state is MonState.Palsy or MonState.Sleep or MonState.Frozen;

    public static bool IsSecondary(MonState state) => state is MonState.Chaos or MonState.Afraid or MonState.Bound;

    public sealed record Look(string Effect, string Name, string Set = "", string Clear = "", string Hurt = "");
}
