/*
 * Keeps the stat stages of each unit and shows how they change. Storing and showing are separate
 * steps: UpdateAllRanks changes the stored stage at once and may queue it, and ModifyRanksHandler
 * plays the queue later. Clearing works the same way, with ParseData_ClearModRank noting the
 * request and ClearModifyRanksHandler carrying it out. AbilityRoundOver stores, logs and refreshes
 * the icons in one go. ModifyRanksByDmg keeps its own queue but shares the stored stages and the
 * Show method here.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>The client's copy of every unit's stat stages, kept for the icons on its head bar and the lines of the log.</summary>
public sealed class ModifyRanks : MonoSingleton<ModifyRanks>
{
    /// <summary>In the order of <see cref="ModRanks"/>.</summary>
    static readonly (string NameKey, string Icon)[] Stats =
    [
        ("k5099", "atk"),
        ("k5100", "def"),
        ("k5101", "specialAtk"),
        ("k5102", "specialDef"),
        ("k5103", "spe"),
        ("k5104", "dexterity"),
        ("k5105", "critical"),
    ];

    /// <summary>
    /// Keyed by the unit's Key, then by stat. Set removes a stage that reaches zero, so a missing
    /// stat means zero and a stored value is above or below it.
    /// </summary>
    readonly Dictionary<string, OrderedDictionary<ModRanks, int>> dic_all_ranks = [];
    readonly StageChanges dic_ranks_log = new();
    readonly OrderedDictionary<PVETeam, CleModRankType> dic_cleModRank = [];

    public static string GetRanksName(ModRanks modRanks) => LocalizationEx.Get(Row(modRanks).NameKey);

    /// <summary>
    /// The sign alone picks the suffix, as zero is not stored: the first stat at 2 gives atk_up, at
    /// -1 atk_down.
    /// </summary>
    public List<string> GetModRankIcons(PVETeam unit) =>
        [.. StagesOf(unit).Select(stage => Row(stage.Key).Icon + (stage.Value > 0 ? "_up" : "_down"))];

    public void ParseData_ModRank(List<PVETeam> targets, string dmg_msg)
    {
        // ProtectRanksMan sees the message first; when it takes it, no stage changes.
        if (ProtectRanksMan.Instance.TakeReport(targets, dmg_msg))
            return;
        foreach (var change in dmg_msg.Entries(',', ':'))
        {
            var (stat, delta) = (change.Token<ModRanks>(), change.Int());
            targets.ForEach(target => UpdateAllRanks(target, stat, delta, enableLog: true));
        }
    }

    /// <summary>
    /// The value is added to the stored stage, so 1 with a change of -2 becomes -1. With enableLog
    /// false the change is stored but not queued, for a caller that shows it by itself.
    /// </summary>
    public void UpdateAllRanks(PVETeam target, ModRanks modRanks, int value, bool enableLog)
    {
        Set(target, modRanks, StagesOf(target).GetValueOrDefault(modRanks) + value);
        if (enableLog)
            dic_ranks_log.Add(target, modRanks, value);
    }

    public Routine ModifyRanksHandler()
    {
        // The lines about protected stages come before those about changed ones.
        ProtectRanksMan.Instance.ShowLog();
        return Show(dic_ranks_log);
    }

    /// <summary>Shows the changes of those current targets that are still on the stage, and forgets all.</summary>
    public Routine Show(StageChanges changes)
    {
        var byUnit = changes.Take();
        // The Contains test also guarantees the private Show a list with at least one change,
        // which it needs to pick its mask.
        var shown = UseSkillEffect.Instance.Targets.Where(unit => byUnit.Contains(unit) && unit.View is not null);
        return Wait.All([.. shown.Select(unit => Show(unit, [.. byUnit[unit]]))]);
    }

    /// <summary>
    /// A later request for the same unit replaces the earlier one, unlike the queues of changes,
    /// which keep the first.
    /// </summary>
    public void ParseData_ClearModRank(List<PVETeam> targets, string dmg_msg) =>
        targets.ForEach(target => dic_cleModRank[target] = EnumsParse.Get<CleModRankType>(dmg_msg));

    public Routine ClearModifyRanksHandler()
    {
        foreach (var (unit, clear) in dic_cleModRank)
        {
            // CleAdd clears the stages above zero; any other type clears those below.
            var raised = clear == CleModRankType.CleAdd;
            // The matches are copied to a list because Set removes entries from the same
            // dictionary inside the loop.
            foreach (var (stat, _) in StagesOf(unit).Where(stage => stage.Value > 0 == raised).ToList())
            {
                Set(unit, stat, 0);
                unit.Say(raised ? "k50922" : "k509220", unit.Name, GetRanksName(stat));
            }
            // Drops the empty dictionary, so that AbilityRoundOver passes over a unit with no
            // stages left.
            if (StagesOf(unit).Count == 0)
                dic_all_ranks.Remove(unit.Key);
            RefreshIcons(unit);
        }
        return Routine.Done;
    }

    /// <summary>Stages have run out, and the server names what is left of each.</summary>
    public void AbilityRoundOver(string _value)
    {
        foreach (var entry in _value.Entries('#', ':'))
        {
            var unit = entry.Token<PVETeam>();
            // A unit with no stored stages has none that could run out, so its entry is skipped
            // unread.
            if (!dic_all_ranks.TryGetValue(unit.Key, out var stages))
                continue;
            foreach (var stage in entry.Text().Entries(',', ';'))
            {
                var (stat, value) = (stage.Token<ModRanks>(), stage.Int());
                // The server sends the new stage, not the change, so the log needs the difference:
                // from 2 to 0 is -2 and gets the line for a fall, from -1 to 0 is +1 and gets the
                // line for a rise.
                LogChange(unit, stat, value - stages.GetValueOrDefault(stat));
                if (stages.ContainsKey(stat))
                    Set(unit, stat, value);
            }
            RefreshIcons(unit);
        }
    }

    /// <summary>
    /// Forgets the stages and any pending clear, so that whatever next uses this unit's key starts
    /// from zero.
    /// </summary>
    public void DeadOrChangeMon(PVETeam target)
    {
        dic_cleModRank.Remove(target);
        dic_all_ranks.Remove(target.Key);
    }

    /// <summary>
    /// Drops the clear requests, which ClearModifyRanksHandler leaves in place after carrying them
    /// out. The stages themselves stay.
    /// </summary>
    public void Clear() => dic_cleModRank.Clear();

    /// <summary>
    /// A stat beyond the table shares its last row: there are seven rows, so a value of 9 reads
    /// index 6.
    /// </summary>
    static (string NameKey, string Icon) Row(ModRanks stat) => Stats[Math.Min((int)stat, Stats.Length - 1)];

    static void LogChange(PVETeam unit, ModRanks stat, int delta) =>
        unit.Say("k5108", unit.Name, GetRanksName(stat), Localization.Get(delta > 0 ? "k5106" : "k5107"));

    /// <summary>
    /// The empty fallback is not stored, so reading the stages of an unknown unit adds nothing.
    /// </summary>
    OrderedDictionary<ModRanks, int> StagesOf(PVETeam unit) => dic_all_ranks.GetValueOrDefault(unit.Key) ?? [];

    void Set(PVETeam unit, ModRanks stat, int value)
    {
        // Attaches the fallback dictionary on a unit's first change; later it writes the same one
        // back.
        var stages = dic_all_ranks[unit.Key] = StagesOf(unit);
        if (value == 0)
            stages.Remove(stat);
        else
            stages[stat] = value;
    }

    /// <summary>
    /// A unit without a view keeps its stages and just has no icons to refresh.
    /// </summary>
    void RefreshIcons(PVETeam unit) => unit.View?.RefreshModRanks(GetModRankIcons(unit));

    async Routine Show(PVETeam unit, List<(ModRanks Stat, int Delta)> changes)
    {
        // Every change gets its line, but the first one alone decides whether the mask rises or
        // falls.
        changes.ForEach(change => LogChange(unit, change.Stat, change.Delta));
        // A view shows one mask at a time.
        var (direction, mask) =
            changes[0].Delta > 0
                ? (MaskUVDir.Top, SkillMaskType.AbilityUp)
                : (MaskUVDir.Bottom, SkillMaskType.AbilityDown);
        // The icons wait for the mask to end, so the head bar changes after the animation.
        await unit.Animate((view, done) => view.PlayMask(direction, mask, done));
        RefreshIcons(unit);
    }
}
