using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Growth;
using static Ember.Protocol.MonMergeProtocol;

namespace Ember.Client.Growth;

/// <summary>
/// Merging: the way into its panel, the odds, the request and its reply. The reply is applied to the team here, so
/// that it takes effect even when the panel has been closed meanwhile.
/// </summary>
public sealed class MonMergeDispatch() : Dispatch<MonMergeDispatch>(ServerProtocol.Monster, MonsterType.MonMerge)
{
    MonsterInfo? main,
        material;

    /// <summary>Paid up front, and given back when the server refuses.</summary>
    (int Coins, int MergeStones, int LuckStones) paid;

    public const int Took = 1,
        Failed = 0,
        Refused = 2,
        Unanswered = -1;

    /// <summary>How the last merge came out: <see cref="Took"/>, <see cref="Failed"/>, <see cref="Refused"/> or <see cref="Unanswered"/>.</summary>
    public int Result { get; private set; } = Unanswered;

    public void OpenMergeUI() => UICore.Instance.LoadUI(GameUIType.Panel_MonMerge);

    public static float getMergeOdds(MonsterInfo monsterInfo_right, int LStoneNum, MergeOddsBean bean) =>
        GrowthRules.MergeOdds(bean, monsterInfo_right.lv, LStoneNum);

    public void MonMergeResquest(MonsterInfo left, MonsterInfo right, int LStoneNum, (int, int, int) cost)
    {
        (main, material, paid, Result) = (left, right, cost, Unanswered);
        Send(Area_MonMergeRequest, left.hashId, right.hashId, LStoneNum);
    }

    /// <summary>Forgets the last answer, once the panel has shown it.</summary>
    public void ClearResult() => Result = Unanswered;

    protected override Action<MsgFormart>? HandlerOf(int area) => area == Area_MonMergeResponse ? OnMerged : null;

    void OnMerged(MsgFormart reply)
    {
        var (left, right) = (main, material);
        (main, material) = (null, null);
        if (left == null || right == null)
            return;

        if (reply.command is not (MonMerge_Succeed or MonMerge_Failed))
        {
            // Refused: the material is still there, and what was paid comes back.
            Log.Info("MonMergeInvalidMessage");
            Refund();
            Result = Refused;
            return;
        }

        Log.Info(reply.command == MonMerge_Succeed ? "MonMergeSuccess!" : "MonMergeFailed");
        if (reply.command == MonMerge_Succeed)
            left.attribute2 = right.Species.attribute1;
        if (right.m_order > 0)
            MonMainInfoDispatch.Instance.RemoveTeamMonster(right.m_order, updateOrder: true);
        GlobleInfoDispatch.Instance.globleInfoBean?.CutMonCount();
        Result = reply.command == MonMerge_Succeed ? Took : Failed;
    }

    void Refund()
    {
        RoleDispatch.Instance.setCoins(paid.Coins);
        var bag = Ember.Client.Items.BackPackDispatch.Instance;
        bag.UpdateItem(GrowthItems.MergeStone, paid.MergeStones, false);
        bag.UpdateItem(GrowthItems.LuckStone, paid.LuckStones, false);
    }
}
