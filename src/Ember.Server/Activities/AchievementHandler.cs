using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Activities;
using static Ember.Protocol.AchvProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// Counts the achievements as the other features report what happened, and pays claims. A count is pushed in the
/// message of the feature where it happened, as the client expects it there: battles in the battle's, catches in the
/// handbook's, fishing in the angler's, items in the bag's, and the rest in the achievements' own.
/// </summary>
sealed class AchievementHandler()
    : Handler(ServerProtocol.Quest, QuestType.Arch),
        IListener<MonsterObtained>,
        IListener<BattleEnded>,
        IListener<QuestFinished>,
        IListener<CatchLanded>,
        IListener<BattleItemUsed>,
        IListener<LotteryDrawn>
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_GetRewardRequest, Claim, GetReward_InvalidMessage),
            On(Area_GetBoxRewardRequest, OpenChest, GetBoxReward_InvalidMessage),
        ];

    public override void OnEnterGame(Player player)
    {
        var state = player.Get<AchievementState>();
        Push(
            player,
            Area_InitDataResponse,
            InitData_Succeed,
            Packed.Counts(',', state.Progress),
            Packed.List(';', state.Done),
            Packed.List(';', state.Claimed)
        );
    }

    public void On(Player player, MonsterObtained obtained) =>
        Count(player, AchvGoal.CatchMonsters, (ServerProtocol.Monster, MonsterType.HandBook));

    public void On(Player player, BattleEnded ended)
    {
        if (ended.Outcome != BattleOutcome.Won)
            return;

        var battle = (ServerProtocol.Battle, BattleType.PVE);
        Count(player, AchvGoal.WinBattles, battle);
        if (ended.Setup.Kind == BattleKind.Trainer)
            Count(player, AchvGoal.BeatTrainers, battle);
    }

    public void On(Player player, QuestFinished finished) =>
        Count(player, AchvGoal.FinishQuests, (ServerProtocol.Quest, QuestType.Arch));

    public void On(Player player, CatchLanded landed) =>
        Count(player, AchvGoal.LandCatches, (ServerProtocol.Sence, SenceType.Fishing));

    public void On(Player player, BattleItemUsed used) =>
        Count(player, AchvGoal.UseBattleItems, (ServerProtocol.Gaming, GamingType.BackPack));

    public void On(Player player, LotteryDrawn drawn) =>
        Count(player, AchvGoal.DrawLottery, (ServerProtocol.Quest, QuestType.Arch), drawn.Draws);

    static void Count(Player player, AchvGoal goal, (int Module, int Type) carrier, int amount = 1)
    {
        var changed = Achievements.Count(
            player.Get<AchievementState>(),
            player.Tables.Rows(GameTables.Achievement),
            goal,
            amount
        );
        if (changed.Count > 0)
            player.Push(
                carrier.Module,
                carrier.Type,
                Area_AchvRefreshResponse,
                AchvRefresh_Succeed,
                changed.SelectMany(pair => new object[] { pair.Id, pair.Progress }).ToArray()
            );
    }

    static void Claim(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Text());
        var row = player.Tables.Row(GameTables.Achievement, row => row.hashId == id);
        Rule.Require(Achievements.Claim(player.Get<AchievementState>(), id), rule: "a completed achievement");
        player.Grant(row.rewardIds, row.rewardCount);
        request.Reply(GetReward_Succeed);
    }

    /// <summary>Points open a chest without being spent.</summary>
    static void OpenChest(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var chest = player.Tables.Row(GameTables.AchvReward, row => row.boxId == id);
        var opened = player.Get<RecordState>().AchievementChests;
        Rule.Require(!opened.Contains(id) && player.Role.AchievementPoints >= chest.needPoints);
        opened.Add(id);
        player.Grant(chest.rewards, chest.rewardsNum);
        request.Reply(GetBoxReward_Succeed);
    }
}

/// <summary>A catch of the angler's has come out of the water into the bag.</summary>
public sealed record CatchLanded(string ItemId);

/// <summary>Lottery draws have been made.</summary>
public sealed record LotteryDrawn(int Draws);
