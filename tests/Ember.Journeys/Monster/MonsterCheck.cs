/*
 * Compares the client's copy of the player's monsters with the server's record. Each monster is
 * turned into one line of text, by Describe on the server's side and DescribeCopy on the client's,
 * and Same then compares the two lists. Line gives both the same layout, so a difference in a
 * single value shows up as a difference in text.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Server.Role;

namespace Ember.Journeys.Monster;

/// <summary>Client and server agree on team, storage, handbook and the pools that are spent on monsters.</summary>
sealed class MonsterCheck : StateCheck
{
    public override void Compare(Player server)
    {
        var owned = server.Monsters;
        // During a battle the server's team is only brought up to date at the end.
        if (Sight.Find(nameof(GameUIType.Panel_Battle)) == null)
            Same("team", owned.Team.Select(Describe), MonMainInfoDispatch.dic_monInfo.Values.Select(DescribeCopy));
        Same(
            "storage",
            owned.Storage.Select(Describe),
            MonStorageDispatch.Instance.GetMonsters().Values.Select(DescribeCopy)
        );
        // Both sides are sorted, so only which species were caught matters and not the order.
        Same<IEnumerable<string>>(
            "handbook",
            owned.Handbook.Order(),
            FixedDataMonster
                .dic_monsterBean.Values.Where(HandBookDispatch.Instance.IsCaught)
                .Select(row => row.hashId)
                .Order()
        );

        var (pools, copy) = (server.Get<GlobalState>(), GlobleInfoDispatch.Instance.globleInfoBean!);
        Same("free experience", server.Role.FreeExp, copy.allot_exp);
        Same("monster count", owned.Count, copy.mon_count);
        Same(
            "automatic pools",
            (pools.AutoHp, pools.AutoPp, pools.AutoBuff),
            (copy.auto_hp, copy.auto_pp, copy.auto_buff)
        );

        // The tuple is compared as text, so its values must stand in the same order as in
        // DescribeCopy: SlotOf answers to m_order, and the total of the effective stats to
        // combat(). A value added here has to be added there too.
        string Describe(MonsterRecord m) =>
            Line(
                (
                    m.Id,
                    m.SpeciesId,
                    owned.SlotOf(m),
                    m.Level,
                    m.Exp,
                    m.Hp,
                    m.Condition,
                    server.Bestiary.EffectiveStats(m).Total
                ),
                m.Skills,
                m.Learned
            );
    }

    /// <summary>
    /// Equipped skills are sorted by key in Line, but learned ones keep their order, so learning
    /// 1007 and 1014 in a different order on the two sides counts as a mismatch.
    /// </summary>
    static string DescribeCopy(MonsterInfo m) =>
        Line(
            (m.hashId, m.mon_id, m.m_order, m.lv, m.exp, m.hp, m.m_status, m.combat()),
            m.dic_skills,
            m.learned_skills
        );

    // The order of the equipped skills is the device's own affair.
    static string Line(object numbers, OrderedDictionary<string, int> skills, List<string> learned) =>
        $"{numbers} {string.Concat(skills.OrderBy(skill => skill.Key))} {string.Join(';', learned)}";
}
