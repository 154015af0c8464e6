/*
 * Keeps the client's list of stored monsters, keyed by hashId, and exchanges them with the team. A
 * server push replaces the list through OnStorage; after that, PutOnTeam and Swap change it
 * locally, update MonMainInfoDispatch and send the matching request. Releasing is split: the
 * caller removes the monsters with RemoveFromStorage and then calls ReleaseRequest, which only
 * sends. The replies to these requests go to Confirmation handlers.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MonStorageProtocol;

namespace Ember.Client.Monster;

/// <summary>The monsters that are not on the team.</summary>
public sealed class MonStorageDispatch() : Dispatch<MonStorageDispatch>(ServerProtocol.Monster, MonsterType.MonStorage)
{
    readonly OrderedDictionary<string, MonsterInfo> dic_unTeam_monInfo = [];

    static MonMainInfoDispatch Team => MonMainInfoDispatch.Instance;

    /// <summary>
    /// Instance is resolved when the delegate is called, not when it is assigned.
    /// </summary>
    protected override void Awake() => TeamView.HasStored = () => Instance.HaveMonster();

    public void AddtoStorage(MonsterInfo m_info)
    {
        // Team slots count from 1, so 0 stands for no slot. A caller that still needs the old slot
        // must read it before this call.
        m_info.m_order = 0;
        // A hashId already stored keeps its first entry.
        dic_unTeam_monInfo.TryAdd(m_info.hashId, m_info);
    }

    public bool RemoveFromStorage(MonsterInfo monsterInfo)
    {
        if (!dic_unTeam_monInfo.Remove(monsterInfo.hashId))
            return false;

        // The locally saved skill order goes too, but only if the monster was really in storage.
        LocalDataMan.DelMonSkillOrder(monsterInfo.hashId);
        return true;
    }

    /// <summary>Those whose species has this first element.</summary>
    public List<MonsterInfo> GetMonsters(int attribute) =>
        [.. dic_unTeam_monInfo.Values.Where(monster => monster.Species.attribute1 == attribute)];

    /// <summary>
    /// This is the live dictionary, not a copy, so later moves show through it.
    /// </summary>
    public IReadOnlyDictionary<string, MonsterInfo> GetMonsters() => dic_unTeam_monInfo;

    public MonsterInfo? GetMonster(string hashId) => dic_unTeam_monInfo.GetValueOrDefault(hashId);

    public bool HaveMonster() => dic_unTeam_monInfo.Count > 0;

    /// <summary>Moves a stored monster into the next free slot.</summary>
    public void PutOnTeam(MonsterInfo stored)
    {
        RemoveFromStorage(stored);
        // Count + 1 is the next free slot only while the team fills its slots from 1 without gaps:
        // with three members it is 4. RemoveTeamMonster keeps that so when it closes up.
        Team.AddTeamMonster(stored, MonMainInfoDispatch.dic_monInfo.Count + 1);
        Send(Area_MonPutOnTeamRequest, stored.hashId);
    }

    /// <summary>Gives a team member's slot to a stored monster.</summary>
    public void Swap(MonsterInfo member, MonsterInfo stored)
    {
        // The slot is read first because AddtoStorage sets m_order to 0. The member needs no
        // removal from the team, as the newcomer overwrites its entry in that slot.
        var slot = member.m_order;
        AddtoStorage(member);
        RemoveFromStorage(stored);
        Team.AddTeamMonster(stored, slot);
        Send(Area_MonPutOnTeamRequest, member.hashId, stored.hashId);
    }

    public void ReleaseRequest(IEnumerable<string> hashIds) => Send(Area_MonReleaseRequest, hashIds);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_UnTeamInit_SelectResponse => OnStorage,
            Area_MonReleaseResponse => reply =>
                Confirmation.Of(
                    Release_Succeed,
                    "MonReleaseSuccess!",
                    reply.command == Failed ? "作弊" : "MonReleaseFailed"
                )(reply),
            Area_MonPutOnTeamResponse => Confirmation.Of(
                MonPutOnTeam_Succeed,
                "MonPutInBagSuccess!",
                "MonPutInBagFailed"
            ),
            _ => null,
        };

    void OnStorage(MsgFormart push)
    {
        // No record is a valid answer too and means an empty storage; any other command leaves the
        // present list untouched.
        if (push.command is not (Select_Succeed or Select_NoRecord))
        {
            Log.Info("查詢失敗！");
            return;
        }

        // The records are read before the old list is cleared, so an exception while reading
        // leaves that list in place.
        var stored = MonsterRecords.ReadAll(push.Payload());
        dic_unTeam_monInfo.Clear();
        stored.ForEach(AddtoStorage);
        if (!HaveMonster())
            Log.Info("仓库中没有精灵");
    }
}
