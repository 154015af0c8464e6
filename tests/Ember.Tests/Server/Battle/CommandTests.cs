/*
 * Checks the battle commands one at a time: starting, attacking, catching, using items, changing
 * and running away. Tests set up a battle through Arena or through a request from the map, give a
 * few commands, and compare the reply with the exact record expected, along with the player's
 * belongings. Monsters are often given a single skill, so that the course of the turn is known
 * beforehand. The nested Story handler listens for the end of a battle and keeps its outcome.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Tests.Server.Battle;

public sealed class CommandTests : IDisposable
{
    const string Bump = "1014";
    const string HunkerDown = "1002";

    readonly Story story = new();
    readonly Arena arena;

    /// <summary>
    /// The arena is built here and not at its field, because a field initializer may not refer to
    /// another instance field.
    /// </summary>
    public CommandTests() => arena = new(story);

    [Fact]
    public void AnEncounterStartsOnlyWithAMonsterOfThePlace()
    {
        GoTo(GameAreaType.Ra_WO_F1_A1);

        // Names a monster that does not belong to this area. The refusal must also leave the
        // player without a battle, or the second start would not be a fair test.
        Assert.Equal(
            StartBattle_InvalidMessage,
            Start(BattleReqProtocol.Area_EncoMonRequest, 1, "WBlottopus10", 1).command
        );
        Assert.Null(arena.Player.Battle);
        Assert.Equal(
            ["0", "1", "10043"],
            Start(BattleReqProtocol.Area_EncoMonRequest, 1, "WTurnipig2", 1).message![..3]
        );
    }

    [Fact]
    public void TwoAgainstTwoListsEnemyAllyAndSecondEnemy()
    {
        arena.Server.Arrange(player => player.Get<StoryState>().Step = "2027");
        var record = Start(BattleReqProtocol.Area_MQuestStoryRequest).message!;

        // These are the places of the team sizes and species. From index 2 on, each team is its
        // size followed by four entries per monster: 2 monsters at 3 and 7, then a size at 11 with
        // its monster at 12, and a size at 16 with its monster at 17.
        int[] places = [0, 1, 2, 3, 7, 11, 12, 16, 17];
        Assert.Equal(["3", "5", "2", "10017", "10033", "1", "10012", "1", "10046"], places.Select(i => record[i]));
        // This battle allows neither running away nor catching, and the refused throw must leave
        // the one item of Throw in the bag.
        Assert.Equal(Runaway_Failed, arena.Send(Area_RunawayRequest).Result);
        Assert.Equal(CatchMonster_InvalidMessage, Throw().Result);
        Assert.Equal(1, arena.Player.Bag.Count("6_5"));
    }

    [Fact]
    public void AWildWinPaysWhatItsRecordSays()
    {
        var fainted = arena.Plain("10001", 5);
        // A fainted lead makes the second monster fight, which is why the skill uses are read from
        // Team[1] below.
        fainted.Hp = 0;
        arena.Field(fainted, arena.Plain("10006", 60, Bump));
        arena.Start(new(BattleKind.Wild, [arena.Plain("10043", 3)]));
        // Read before the winning blow, since the rewards are checked as gains.
        var (exp, coins) = (arena.Player.Role.FreeExp, arena.Player.Role.Coins);

        var record = arena.Use(Bump).Entries;

        // The entry at index 6 is left out: the first comparison stops before it and the second
        // starts after it.
        Assert.Equal(["3_3", "1", "", Bump, "0", "3:1"], record[..6]);
        Assert.Equal(["JJ", "2", "1", "11_10043", "4_3;32#4_1;15"], record[7..]);
        // The same amounts as in the last entry of the record, where 4_3;32 is the experience and
        // 4_1;15 the coins.
        Assert.Equal((exp + 32, coins + 15), (arena.Player.Role.FreeExp, arena.Player.Role.Coins));
        Assert.Equal((1, 34), (arena.Player.Bag.Count("11_10043"), arena.Team[1].Skills[Bump]));
        // The listener must hear of the win too, with three stars.
        Assert.Equal((BattleOutcome.Won, 3), story.Ended);
    }

    [Fact]
    public void AParryTurnsBackNoMoreThanTheBlockerHadToLose()
    {
        const string Parry = "1258";
        var attacker = arena.Plain("10006", 60, Bump);
        var blocker = arena.Plain("10027", 5, Parry);
        // Must be read before the battle, which wears it down.
        var blockerHp = blocker.Hp;
        arena.Field(attacker);
        arena.Start(new(BattleKind.Wild, [blocker]));

        arena.Use(Bump);

        var lead = arena.Team[0];
        // Plain healed the attacker, so its maximum minus its present Hp is what the parry turned
        // back. That must equal the Hp the blocker started with, however hard the blow was, and
        // the battle is still won.
        Assert.Equal((BattleOutcome.Won, blockerHp), (story.Ended?.Item1, arena.Player.Bestiary.MaxHp(lead) - lead.Hp));
    }

    [Fact]
    public void ACatchRepliesWithTheMonsterAndPushesNone()
    {
        arena.Start(new(BattleKind.Wild, [arena.Plain("10043", 3)]));

        var caught = Throw();

        Assert.Equal(CatchMonster_Succeed, caught.Result);
        // The reply describes the caught monster itself, with the species at index 1, so a
        // separate push from the monster service would announce it twice.
        Assert.Equal((31, "10043", "2"), (caught.Entries.Count, caught.Entries[1], caught.Entries[5]));
        Assert.DoesNotContain(
            caught.Pushes,
            push => push is { serverName: ServerProtocol.Monster, type: MonsterType.Common }
        );
        // The throw uses up the item, and the catch joins the lead as the second of the team.
        Assert.Equal((0, 2), (arena.Player.Bag.Count("6_5"), arena.Team.Count));
    }

    [Fact]
    public void AnItemCostsTheTurnUnlessItWouldDoNothing()
    {
        arena.Field(arena.Plain("10006", 60));
        arena.Server.Arrange(player => player.Bag.Items["6_6"] = 1);
        // The enemy knows one skill, so its answer to the item is fixed and the whole record can
        // be compared.
        arena.Start(new(BattleKind.Story, [arena.Plain("10043", 3, HunkerDown)]));
        var id = arena.Team[0].Id;

        // At full Hp the item is refused. It must stay in the bag, or the second request, after Hp
        // is lowered to 5, would have nothing to use.
        Assert.Equal(UseItems_InvalidMessage, arena.Send(Area_UseItemsRequest, id, "6_6").Result);
        arena.Server.Arrange(player => player.Monsters.Team[0].Hp = 5);

        Assert.Equal(
            [id, "35", "1_3", "1", "", HunkerDown, "1", "1:1", "1:1,3:1", "JJ", "0"],
            arena.Send(Area_UseItemsRequest, id, "6_6").Entries
        );
        Assert.Equal(0, arena.Player.Bag.Count("6_6"));
    }

    [Fact]
    public void ATrapHoldsForAsLongAsTheClientCounts()
    {
        // The enemy's one skill is the trap, and the lead merely hunkers down, so turns pass
        // without ending the battle. The second monster is there to be changed to.
        arena.Field(arena.Plain("10006", 60, HunkerDown), arena.Plain("10003", 60));
        arena.Start(new(BattleKind.Wild, [arena.Plain("10035", 3, "1165")]));

        // After the first and the second turn the hold still forbids both changing and running
        // away; after the third the change goes through.
        for (var turn = 0; turn < 2; turn++)
        {
            arena.Use(HunkerDown);
            Assert.Equal(ChangeMonter_NotAllowed, arena.Send(Area_ChangeMonterRequest, 1).Result);
            Assert.Equal(Runaway_Failed, arena.Send(Area_RunawayRequest).Result);
        }
        arena.Use(HunkerDown);
        Assert.Equal(ChangeMonter_Succeed, arena.Send(Area_ChangeMonterRequest, 1).Result);
    }

    [Fact]
    public void ATrainerCostsStaminaEitherWayAndPaysForAWin()
    {
        GoTo(GameAreaType.Ra_WO_F1_A1);
        arena.Field(arena.Plain("10006", 60, Bump));
        var stamina = arena.Player.Role.Stamina;

        // The first battle is left and the second is won, so the total of 4 stamina means 2 for
        // each start, whatever the outcome.
        Challenge();
        Assert.Equal(Runaway_Succeed, arena.Send(Area_RunawayRequest).Result);
        Challenge();
        // The trainer has more than one monster: the first Bump ends with the next being sent in,
        // and the second ends the battle with stars and rewards.
        Assert.Equal("0_1;1:1", arena.Use(Bump).Entries[^1]);
        Assert.Equal(["2", "1", "3", "25", "4_1;100#4_3;90#6_2;1#5_40;1"], arena.Use(Bump).Entries[^5..]);
        Assert.Equal(stamina - 4, arena.Player.Role.Stamina);
        Assert.Equal(3, arena.Player.Get<ExplorationState>().Npc(GameAreaType.Ra_WO_F1_A1, "npcDob")?.Stars);

        // The trainer's battle begins when the client reports the dialog as finished.
        void Challenge() =>
            arena.Server.Send(
                ServerProtocol.Sence,
                SenceType.PlayerCon,
                PlayerConProtocol.Area_Map_NPCDialogOverRequest,
                "npcDob"
            );
    }

    [Fact]
    public void ABattleThatIsCalledOffEndsEvenInTheStory()
    {
        arena.Start(new(BattleKind.Story, [arena.Plain("10043", 3)]));

        // The payload makes the difference: a plain attempt to run from a story battle fails,
        // while calling it off ends the battle with no stars.
        var left = arena.Send(Area_RunawayRequest, Runaway_CalledOff);

        Assert.Null(arena.Player.Battle);
        Assert.Equal((BattleOutcome.CalledOff, 0), story.Ended);
        Assert.Contains(
            left.Pushes,
            push => push is { serverName: ServerProtocol.Monster, type: MonsterType.MonMainInfo }
        );
    }

    /// <summary>
    /// A wild win hands out the species' spark, as 11_10043 above, so each species in the wild
    /// table needs an id for it.
    /// </summary>
    [Fact]
    public void EveryWildMonsterHasASparkForItsWinRecord() =>
        Assert.All(
            arena.Player.Tables.Rows(GameTables.MonsterAISettingsWild),
            row => Assert.NotEmpty(arena.Player.Bestiary.Species($"{row.monsterId}").fragmentId)
        );

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Changes the area alone and keeps the map and coordinates of the present place.
    /// </summary>
    void GoTo(GameAreaType area) => arena.Server.Arrange(player => player.Place = player.Place with { Area = area });

    /// <summary>
    /// Returns the pushed ready message instead of the reply, as the push carries both the battle's
    /// record and its refusal.
    /// </summary>
    MsgFormart Start(int area, params object[] payload) =>
        arena
            .Server.Send(ServerProtocol.Sence, SenceType.BattleReq, area, payload)
            .Push(ServerProtocol.Battle, BattleType.PVE, Area_ReadyToBattleResponse);

    Exchange Throw()
    {
        // Sets the count to 1 instead of adding to it, so afterwards 0 means spent and 1 means
        // refused.
        arena.Server.Arrange(player => player.Bag.Items["6_5"] = 1);
        return arena.Send(Area_CatchMonsterRequest, "6_5");
    }

    sealed class Story() : Handler(ServerProtocol.Quest, QuestType.Main), IListener<BattleEnded>
    {
        /// <summary>
        /// Null until a battle has ended; a later battle overwrites it.
        /// </summary>
        public (BattleOutcome, int)? Ended { get; private set; }

        public void On(Player player, BattleEnded ended) => Ended = (ended.Outcome, ended.Stars);
    }
}
