using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Writes what each team member needs or was given, as the heal requests list it.</summary>
internal static class RestoreFlags
{
    public static IEnumerable<RestoreFlag> Needs(MonsterInfo monster)
    {
        if (monster.hp < monster.max_hp())
            yield return RestoreFlag.Hp;
        if (monster.GetRestoreMaxPPVal() > 0)
            yield return RestoreFlag.Pp;
        if (monster.m_status != MonState.None)
            yield return RestoreFlag.Condition;
    }

    /// <summary>An instance id and its flags for each member that has any, in team order.</summary>
    public static List<string> OfTeam(Func<MonsterInfo, IEnumerable<RestoreFlag>> flagsOf) =>
        Payload.Of(
            MonMainInfoDispatch
                .dic_monInfo.Values.Select(monster => (monster.hashId, Flags: Payload.Join(';', flagsOf(monster))))
                .Where(entry => entry.Flags != "")
        );
}
