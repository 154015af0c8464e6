/*
 * Walks the species table once and files each row by id, by first element, by rarity if it has
 * tickets, and among the mythical ids if it is one. Two more tables give fragment counts and
 * release yields, keyed by rarity together with evolution phase.
 */
using System.Globalization;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The species, what they cost in fragments and what releasing one yields.</summary>
public sealed class FixedDataMonster : TableSingleton<FixedDataMonster>
{
    public static readonly Dictionary<string, MonsterBean> dic_monsterBean = [];
    public static readonly List<string> list_monsterBean = [];
    public static readonly Dictionary<int, List<string>> dic_attri_monster = [];

    readonly List<string> MythIds = [];
    readonly List<string> SuperMythIds = [];
    readonly Dictionary<MonRare, List<string>> dic_tickets_monid = [];
    readonly Dictionary<(MonRare, int), int> dic_fragments = [];
    readonly Dictionary<(MonRare, int), MonSoulBean> dic_mon_soul = [];

    public override void Load(TableStore tables)
    {
        // Static collections outlive the component. The id list and the element groups accept
        // repeats, so without clearing, a second load would list each species twice.
        dic_monsterBean.Clear();
        list_monsterBean.Clear();
        dic_attri_monster.Clear();
        tables.Rows(GameTables.Monster).ForEach(AddSpecies);
        dic_fragments.AddFirsts(
            tables.Rows(GameTables.MonsterFragments),
            row => ((MonRare)row.rare, row.evo_phase),
            row => row.fragNums
        );
        dic_mon_soul.AddFirsts(
            tables.Rows(GameTables.MonsterRelease),
            row => ((MonRare)row.rare, row.evo_phase),
            row => new MonSoulBean(row)
        );
    }

    public MonsterBean? GetBean(string MonId) => dic_monsterBean.GetValueOrDefault(MonId);

    /// <summary>
    /// Species are keyed by text, so 25 is looked up as "25" in every culture.
    /// </summary>
    public MonsterBean? GetBean(int MonId) => GetBean(MonId.ToString(CultureInfo.InvariantCulture));

    public MonSoulBean? GetBean(MonRare rare, int evo_phase) => dic_mon_soul.GetValueOrDefault((rare, evo_phase));

    /// <summary>
    /// A pair without a row gives 0, not an error.
    /// </summary>
    public int GetFragmentCount(MonRare rare, int evo_phase) => dic_fragments.GetValueOrDefault((rare, evo_phase));

    public int allCount() => list_monsterBean.Count;

    public List<string> GetMythIds() => MythIds;

    public List<string> GetSuperMythIds() => SuperMythIds;

    /// <summary>
    /// False for super-evolved mythical species, whose ids are kept in SuperMythIds only.
    /// </summary>
    public bool isMythMon(string hashId) => MythIds.Contains(hashId);

    public Dictionary<MonRare, List<string>> GetMonTickets() => dic_tickets_monid;

    void AddSpecies(MonsterBean species)
    {
        dic_monsterBean.AddFirst(species.hashId, species, "Monster表-重複的id:");
        // A mythical row goes into one of the two lists, chosen by isSuperEvo; other rows go into
        // neither.
        if (species.isMythMonster())
            (species.isSuperEvo ? SuperMythIds : MythIds).Add(species.hashId);
        list_monsterBean.Add(species.hashId);
        dic_attri_monster.Under(species.attribute1).Add(species.hashId);
        // Under makes a rarity's list at its first ticket species, so a rarity without any has no
        // key.
        if (species.mon_tickets != 0)
            dic_tickets_monid.Under(species.rare).Add(species.hashId);
    }
}
