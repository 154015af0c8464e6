/*
 * Compares the growth of a player's monsters on the server with what the client holds, as two
 * ordered lists of text lines. Each side has its own Describe, which picks the matching fields
 * from its own type, and both end in Line, so a difference in text is a difference in value.
 */
using Ember.Client.Growth;
using Ember.Client.Monster;
using Ember.Server.Core;
using Ember.Server.Growth;
using Ember.Server.Monster;

namespace Ember.Journeys.Growth;

/// <summary>Client and server agree on what raising a monster has changed in it.</summary>
sealed class GrowthCheck : StateCheck
{
    public override void Compare(Player server)
    {
        // The server's one collection is set against the client's team and storage joined
        // together. Sorting both by id keeps their differing order from counting.
        var owned = server.Monsters;
        Same(
            "monsters' growth",
            owned.All.OrderBy(m => m.Id).Select(m => Describe(server, m)),
            MonMainInfoDispatch
                .dic_monInfo.Values.Concat(MonStorageDispatch.Instance.GetMonsters().Values)
                .OrderBy(m => m.hashId)
                .Select(Describe)
        );
    }

    static string Describe(Player server, MonsterRecord m) =>
        Line(
            m.Id,
            m.SpeciesId,
            m.Temper,
            m.Efforts,
            m.Talents,
            (m.Intimacy, m.IntimacyExp, m.Dawn, m.DawnExp),
            server.Bestiary.Elements(m).Second,
            m.Equipment
        );

    /// <summary>
    /// Arguments must keep the order of the server's overload. Equipment that is null prints like
    /// an empty list.
    /// </summary>
    static string Describe(MonsterInfo m) =>
        Line(
            m.hashId,
            m.mon_id,
            m.m_character,
            m.effort_val,
            m.individ_val,
            (m.lv_intimacy, m.feed_exp, m.lv_dawn, m.dawn_exp),
            m.getAttri2(),
            m.equipids ?? []
        );

    /// <summary>
    /// The levels come as a tuple and print as, say, (2, 10, 0, 0), so both callers must fill it in
    /// the same order.
    /// </summary>
    static string Line(
        string id,
        string species,
        int temper,
        IEnumerable<int> efforts,
        IEnumerable<int> talents,
        object levels,
        int second,
        IEnumerable<string> slots
    ) =>
        $"{id} {species} t{temper} e{string.Join(';', efforts)} i{string.Join(';', talents)} {levels} +{second} [{string.Join(';', slots)}]";
}
