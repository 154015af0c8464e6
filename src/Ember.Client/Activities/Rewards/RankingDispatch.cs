/*
 * Asks for the leaderboard and keeps the outcome for Panel_LeaderBoard. SelectRankRequest sends
 * the message, HandlerOf routes the answer to SelectRankResponse, and that reads the records, has
 * Rank build both lists, fills the player's own record from RoleDispatch and then refreshes the
 * panel. The panel reads the results through the getters.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.RankingProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The leaderboard's one message. The server sends every player's record; the rankings by combat power and by level
/// are sorted and cut here, and kept for the rest of the run.
/// </summary>
public sealed class RankingDispatch() : Dispatch<RankingDispatch>(ServerProtocol.Monster, MonsterType.LeaderBoard)
{
    readonly Dictionary<RankType, List<LBoardBean>> rank_data = [];
    readonly Dictionary<RankType, int> myself_rank = [];
    readonly LBoardBean myself_data = new();

    public void SelectRankRequest() => SendAndWait(Area_SelectRankRequest);

    public List<LBoardBean>? GetBeans(RankType rankType) => rank_data.GetValueOrDefault(rankType);

    public LBoardBean GetMyselfBean() => myself_data;

    /// <summary>
    /// The place counts from 1; -1 stands for a player whom no reply has listed in this ranking.
    /// </summary>
    public int GetMyselfRank(RankType rankType) => myself_rank.GetValueOrDefault(rankType, -1);

    /// <summary>
    /// True after any successful reply, even one without records, because Rank stores both lists
    /// regardless.
    /// </summary>
    public bool haveData() => rank_data.Count > 0;

    /// <summary>
    /// Both rankings from all records: by combat power, then by level among the combat order, each cut to the
    /// board's length. The sorts are stable.
    /// </summary>
    public void Rank(List<LBoardBean> records, int maxNum, string ownId)
    {
        rank_data.Clear();
        var byCombat = records.OrderByDescending(record => record.combatval).ToList();
        // Sorts the whole combat order before the cut. Take A (combat 900, level 10), C (700, 30)
        // and B (500, 30) with maxNum 2: combat gives A, C, while level gives C, B, so B is listed
        // although the combat cut dropped it.
        var byLevel = byCombat.OrderByDescending(record => record.LV).ToList();
        rank_data[RankType.Combat] = [.. byCombat.Take(maxNum)];
        rank_data[RankType.PlayerLv] = [.. byLevel.Take(maxNum)];
        foreach (var (type, list) in rank_data)
        {
            // Searches the list after the cut, so a player below the last place is not found.
            var place = list.FindIndex(record => record.playId == ownId);
            if (place >= 0)
                myself_rank[type] = place + 1;
        }
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_SelectRankResponse ? SelectRankResponse : null;

    void SelectRankResponse(MsgFormart reply)
    {
        // Comes before the checks, so the loading screen closes on a failed reply too.
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command != Select_Succeed)
        {
            Log.Info("查询排行榜出错");
            return;
        }

        var payload = reply.Payload();
        // Checked before any reading, so a payload of uneven length throws and leaves the stored
        // rankings as they were.
        if (payload.Count % RecordLength != 0)
            throw new PayloadException($"the ranking has {payload.Count} entries, not runs of {RecordLength}");

        var records = new List<LBoardBean>();
        // The initialisers run from top to bottom, and each takes the next entry of the payload;
        // their order is the message's order and must not be changed.
        while (payload.HasMore)
            records.Add(
                new()
                {
                    playId = payload.Text(),
                    nickname = payload.Text(),
                    LV = payload.Int(),
                    icon = payload.Int(),
                    vip = payload.Int(),
                    combatval = payload.Int(),
                    badgeNum = payload.Int(),
                    team_mons = payload.Text(),
                }
            );

        var role = RoleDispatch.Instance;
        Rank(records, FDSetsAllServer.AllServerBean.RankingMaxNum, role.player_id);
        (myself_data.playId, myself_data.nickname, myself_data.LV, myself_data.icon, myself_data.combatval) = (
            role.player_id,
            role.nickname,
            role.Level,
            role.icon_hashId,
            role.combat
        );
        // Last, because InitData reads both the rankings and the player's own record. With the
        // panel closed, the data simply waits for the next opening.
        Panel_LeaderBoard.Instance?.InitData(RankType.Combat);
    }
}
