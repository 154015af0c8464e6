/*
 * Holds the team as a static dictionary from slot to monster and keeps each monster's m_order
 * equal to its key. Seat writes both together, and adding, closing up, reordering and loading all
 * go through it. Methods that move a member change the dictionary and then send the request;
 * adding and removing alone send nothing, so MonStorageDispatch can combine them with its own
 * request. Awake also hands team queries to TeamView and the handling of new monsters to
 * MonsterPush.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Monster;
using static Ember.Protocol.MonsterProtocol;

namespace Ember.Client.Monster;

/// <summary>The team. Moves are made here as their request is sent; the replies only confirm them.</summary>
public sealed class MonMainInfoDispatch()
    : Dispatch<MonMainInfoDispatch>(ServerProtocol.Monster, MonsterType.MonMainInfo)
{
    /// <summary>The team by slot, from 1.</summary>
    public static readonly SortedDictionary<int, MonsterInfo> dic_monInfo = [];

    public static bool IsFull => dic_monInfo.Count >= MonsterLimits.TeamSize;

    protected override void Awake()
    {
        MonsterPush.Add = (record, showTip) =>
        {
            // AddNewMonster runs whatever showTip says; the flag only decides whether the tip
            // appears.
            if (FDUtils.AddNewMonster(record) is { } monster && showTip)
                FDUtils.ShowGetMonsterTipsPanel(monster, null);
        };
        TeamView.Combat = () => dic_monInfo.Values.Sum(monster => monster.combat());
        // Picks those below full level whose missing experience is covered: at 420 of 500 a
        // monster needs 80, so 80 free is enough and 79 is not.
        TeamView.RaisedBy = freeExp =>
            dic_monInfo
                .Values.Where(monster => !monster.fullLv() && freeExp >= monster.max_exp - monster.exp)
                .Select(monster => monster.hashId);
    }

    /// <summary>
    /// Shared by UpdateSkillRequest, which passes it along with each undo action, and the handler
    /// of the skill reply. Being a queue, it gives back the oldest action first.
    /// </summary>
    readonly Queue<Action> skillTakeBacks = [];

    /// <summary>From the team, or else from the storage.</summary>
    public MonsterInfo? GetMonster(string hashId) =>
        GetMonInfoByHashId(hashId) ?? MonStorageDispatch.Instance.GetMonster(hashId);

    /// <summary>
    /// The dictionary is keyed by slot, so this searches the members one by one; null when none has
    /// the id.
    /// </summary>
    public MonsterInfo? GetMonInfoByHashId(string hashId) =>
        dic_monInfo.Values.FirstOrDefault(monster => monster.hashId == hashId);

    public MonsterInfo? GetMonInfo(int index) => dic_monInfo.GetValueOrDefault(index);

    public void AddTeamMonster(MonsterInfo monsterInfo, int order)
    {
        Log.Info($"添加战队精灵={order}");
        // An occupied slot is overwritten, which MonStorageDispatch.Swap relies on to replace a
        // member.
        Seat(monsterInfo, order);
        RefreshHints();
    }

    /// <summary>Empties a slot; with <paramref name="updateOrder"/> those after it close up.</summary>
    public void RemoveTeamMonster(int order, bool updateOrder)
    {
        dic_monInfo.Remove(order);
        // Each follower is taken out and seated one slot lower until a slot is empty. Removing 2
        // from slots 1 to 4 moves 3 to 2 and 4 to 3, then stops at 5. The flag is tested first, so
        // without it nothing is taken out and the gap stays.
        for (var slot = order + 1; updateOrder && dic_monInfo.Remove(slot, out var next); slot++)
            Seat(next, slot - 1);
        RefreshHints();
    }

    /// <summary>Swaps two positions, counted from 0; false when either is empty.</summary>
    public bool UpdateTeamOrder(int startIndex, int endIndex)
    {
        // Positions count from 0 but slots from 1: positions 0 and 2 become slots 1 and 3, and the
        // request carries the slots.
        var (start, end) = (startIndex + 1, endIndex + 1);
        // Both monsters are fetched before either is seated, since the first Seat overwrites the
        // second one's entry.
        if (GetMonInfo(start) is not { } first || GetMonInfo(end) is not { } second)
            return false;

        Seat(first, end);
        Seat(second, start);
        Send(Area_UpdTeamOrder_Request, start, end);
        return true;
    }

    public void PutInStorage(MonsterInfo member)
    {
        // Must come before AddtoStorage, which sets m_order to 0 and so loses the slot to be
        // emptied.
        RemoveTeamMonster(member.m_order, updateOrder: true);
        MonStorageDispatch.Instance.AddtoStorage(member);
        Send(Area_PutInStorage_Request, member.hashId);
    }

    /// <param name="takeBack">Undoes the replacement on the client, if the server refuses it.</param>
    public void UpdateSkillRequest(string monHashId, string replacedSkillId, string newSkillId, Action takeBack)
    {
        SendTakingBack(
            skillTakeBacks,
            takeBack,
            Area_MonsterSkill_UpdateRequest,
            monHashId,
            replacedSkillId,
            newSkillId
        );
    }

    public void EquipItemRequest(string monHashId, int slot, string itemId) =>
        Send(Area_MonsterEquipItem_Request, monHashId, slot, itemId);

    public void UnloadItemRequest(string monHashId, int slot, string itemId) =>
        Send(Area_MonsterUnloadItem_Request, monHashId, slot, itemId);

    public void MonsterUseUpadPotionRequest(string monHashId, int str_equip_slot, string ItemId) =>
        Send(Area_MonsterUseUpadPotion_Request, monHashId, str_equip_slot, ItemId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MonsterTeam_InitResponse => OnTeam,
            Area_MonsterSkill_UpdateResponse => Confirmation.TakenBackIfRefused(
                Update_Succeed,
                "技能更新成功!",
                "技能更新失敗...",
                skillTakeBacks
            ),
            Area_MonsterEquipItem_Response => Confirmation.Logged(EquipItem_Succeed, "装备成功!", "装备失敗..."),
            Area_MonsterUnloadItem_Response => Confirmation.Logged(
                UnloadItem_Succeed,
                "装备卸载成功!",
                "装备卸载失敗..."
            ),
            Area_PutInStorage_Response => Confirmation.Logged(
                PutInStorage_Succeed,
                "PutInStorageSuccess！",
                "PutInStorageFailed！"
            ),
            Area_UpdTeamOrder_Response => Confirmation.Logged(
                UpdTeamOrder_Succeed,
                "UpdTeamOrderSuccess！",
                "UpdTeamOrderFailed！"
            ),
            _ => null,
        };

    /// <summary>
    /// Called whenever a member is added or removed, because the level-up marks depend on who is on
    /// the team. Without the player's info the free experience counts as 0.
    /// </summary>
    static void RefreshHints() =>
        GlobleTips.Instance?.UpdateLvelUpTips(
            MonTipsType.LevelUp,
            GlobleInfoDispatch.Instance.globleInfoBean?.allot_exp ?? 0
        );

    /// <summary>
    /// Does not clear the slot the monster had before, so the caller must have emptied it or fill
    /// it next.
    /// </summary>
    static void Seat(MonsterInfo monster, int slot) => (dic_monInfo[slot], monster.m_order) = (monster, slot);

    static void OnTeam(MsgFormart push)
    {
        // Any other answer, no record included, leaves the present team as it is.
        if (push.command != Select_Succeed)
        {
            Log.Info(push.command == Select_NoRecord ? "沒查詢到數據" : "背包精灵初始化失败");
            return;
        }

        var team = MonsterRecords.ReadAll(push.Payload());
        dic_monInfo.Clear();
        // The slots come from the records themselves, so two records with the same m_order would
        // leave only the later one on the team.
        team.ForEach(monster => Seat(monster, monster.m_order));
        if (FDUtils.MonAllDead())
            RestoreDispatch.Instance.ResetAllStatusRequest();
    }
}
