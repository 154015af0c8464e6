/*
 * Indexes the prizes twice from one reading of the table, singly by _hashId and in lists by
 * boxAwardId, and the costs by drawType. The dictionaries are static, so Load clears them before
 * filling, or rows of an earlier load would remain.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The prizes and prices of the lottery.</summary>
public sealed class FDLotteryDraw : TableSingleton<FDLotteryDraw>
{
    public static readonly Dictionary<int, LDrawAward> dic_allLDraws = [];
    public static readonly Dictionary<int, List<LDrawAward>> dic_ldraw = [];
    public static readonly Dictionary<LDrawType, LDrawCostBean> dic_ldrawCost = [];

    public override void Load(TableStore tables)
    {
        dic_allLDraws.Clear();
        dic_ldraw.Clear();
        dic_ldrawCost.Clear();
        var prizes = tables.Rows(GameTables.LotteryDraw);
        dic_allLDraws.AddFirsts(prizes, prize => prize._hashId);
        dic_ldraw.AddGroups(prizes, prize => prize.boxAwardId);
        dic_ldrawCost.AddFirsts(tables.Rows(GameTables.LotteryDrawCosts), row => row.drawType);
    }
}
