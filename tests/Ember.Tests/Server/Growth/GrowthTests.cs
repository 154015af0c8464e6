/*
 * Sends growth requests such as training, feeding, tempering, evolving and merging through a test
 * server and checks both the reply and the player's state. The tests share one pattern: Arrange
 * prepares monsters, items and coins, Send makes the request, and the assertions read the server's
 * player directly. Monsters taken from the team after Arrange are live objects, so they show the
 * changes made by a later request. Two tests use a folder and start a second server on it, to
 * check what the save keeps.
 */
using System.Text.Json;
using Ember.Protocol;
using Ember.Server.Growth;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.MDetailsProtocol;

namespace Ember.Tests.Server.Growth;

public sealed class GrowthTests
{
    /// <summary>
    /// In a payload, FIRST is the starter (level 5), TENDRILL a level-40 second stage at intimacy 1, BELL a level-60
    /// mythical third stage with dawn 12 and full dawn experience, TUBA and DUNE level-55 team members of one element
    /// each, and STORED a stored Podkin.
    /// </summary>
    [Theory]
    [InlineData(MonsterType.MDetails, Area_AddEffortValRequest, "FIRST 1")]
    [InlineData(MonsterType.MDetails, Area_AddIndividValRequest, "BELL 0")]
    [InlineData(MonsterType.MDetails, Area_UseConverFruitRequest, "FIRST 1 0 0 0 0 0 1")]
    [InlineData(MonsterType.MDetails, Area_UseConverFruitRequest, "TENDRILL 0 0 1 0 0 0 0")]
    [InlineData(MonsterType.MDetails, Area_ConfirmTemperRequest, "1")]
    [InlineData(MonsterType.MDetails, Area_MonEatFruitRequest, "FIRST 7_41 1")]
    [InlineData(MonsterType.MonEvo, MonEvoProtocol.Area_MonEvoRequest, "FIRST")]
    [InlineData(MonsterType.MonEvo, MonEvoProtocol.Area_MonEvoRequest, "TENDRILL")]
    [InlineData(MonsterType.MonDawn, MonDawnProtocol.Area_MonDawnRequest, "FIRST")]
    [InlineData(MonsterType.MonDawn, MonDawnProtocol.Area_MonDawnRequest, "BELL")]
    [InlineData(MonsterType.MonDawn, MonDawnProtocol.Area_DevourEXPRequest, "FIRST TUBA")]
    [InlineData(MonsterType.MonDawn, MonDawnProtocol.Area_DevourEXPRequest, "TUBA STORED")]
    [InlineData(MonsterType.MonMerge, MonMergeProtocol.Area_MonMergeRequest, "TUBA TUBA 0")]
    [InlineData(MonsterType.MonMerge, MonMergeProtocol.Area_MonMergeRequest, "TUBA FIRST 0")]
    [InlineData(MonsterType.MonMerge, MonMergeProtocol.Area_MonMergeRequest, "TUBA DUNE 11")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_MonsterEquipItem_Request, "FIRST 0 7_51")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_MonsterUnloadItem_Request, "FIRST 0 7_71")]
    [InlineData(MonsterType.SuperEvo, MonSuperEvoProtocol.Area_MonSuperEvoRequest, "BELL")]
    [InlineData(MonsterType.SuperEvo, MonSuperEvoProtocol.Area_ItemMixRequest, "8_31")]
    public void ARefusedGrowthCostsNothing(int type, int area, string payload)
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            // The order of adoption matters, since the placeholders below stand for places: the
            // starter has place 0, these four follow it, and once the team is full a monster goes
            // to storage.
            player.Adopt("10002", 40);
            var bell = player.Adopt("10108", 60);
            (bell.Dawn, bell.DawnExp, bell.Talents[0]) = (12, 5000, MonsterRecord.MaxTalent);
            player.Adopt("10038", 55);
            player.Adopt("10037", 55);
            player.Adopt("10036", 5);
            player.Adopt("10001", 5);
            // The player owns plenty of items and coins, so a request that took its price before
            // it was refused would show up in the comparison.
            foreach (var itemId in (string[])["7_21", "7_41", "7_51", "7_59", "7_60", "7_61", "7_63", "7_64", "7_71"])
                player.Grant(itemId, 20);
            player.Role.Coins = 100000;
        });
        var owned = server.Player.Monsters;
        // Ids exist only once the monsters are adopted, while test data must be constant, so the
        // names are exchanged for ids here. "TUBA TUBA 0" becomes a merge of a monster with
        // itself.
        var entries = payload
            .Replace("FIRST", owned.Team[0].Id)
            .Replace("TENDRILL", owned.Team[1].Id)
            .Replace("BELL", owned.Team[2].Id)
            .Replace("TUBA", owned.Team[3].Id)
            .Replace("DUNE", owned.Team[4].Id)
            .Replace("STORED", owned.Storage[0].Id);
        var before = Everything(server);

        server.Send(ServerProtocol.Monster, type, area, entries.Split(' '));

        // Exactly one refusal shows that the request was turned down by a rule. An unchanged state
        // alone would also fit a request that was ignored.
        Assert.Single(server.Refusals);
        Assert.Equal(before, Everything(server));
    }

    /// <summary>Each species that can super-evolve mixes its item from its recipe and becomes its super form.</summary>
    [Theory]
    [InlineData("10003", "8_500", "11011", "1500")]
    [InlineData("10006", "8_501", "11012", "1501")]
    [InlineData("10009", "8_502", "11013", "1502")]
    [InlineData("10016", "8_503", "11014", "1503")]
    [InlineData("10108", "8_31", "11009", "1170")]
    public void ASuperFormIsMixedForAndReached(string species, string item, string superForm, string skill)
    {
        using var server = new TestServer();
        var recipe = server.Player.Tables.Row(GameTables.SEvoMixItems, row => row.mixItemId == item);
        server.Arrange(player =>
        {
            player.Adopt(species, 60).Intimacy = MonsterLimits.MaxIntimacy;
            // Exactly one recipe's worth is granted, so the counts of 0 at the end prove that the
            // full price was taken.
            foreach (var (material, count) in recipe.Materials)
                player.Grant(material, count);
        });
        // Place 0 belongs to the starter.
        var monster = server.Player.Monsters.Team[1];

        // Mixing has to come first: it makes the item that the evolution then uses up.
        var mixed = server.Send(
            ServerProtocol.Monster,
            MonsterType.SuperEvo,
            MonSuperEvoProtocol.Area_ItemMixRequest,
            item
        );
        var evolved = server.Send(
            ServerProtocol.Monster,
            MonsterType.SuperEvo,
            MonSuperEvoProtocol.Area_MonSuperEvoRequest,
            monster.Id
        );

        Assert.Equal(
            (MonSuperEvoProtocol.ItemMix_Succeed, MonSuperEvoProtocol.MonSuperEvo_Succeed),
            (mixed.Result, evolved.Result)
        );
        // The monster keeps its id although its species changes.
        var grown = server.Player.Monsters.Find(monster.Id);
        Assert.Equal((superForm, 0), (grown.SpeciesId, server.Player.Bag.Count(item)));
        // Learnt at once, or offered to take the place of one of four skills.
        Assert.True(grown.Skills.ContainsKey(skill) || evolved.Entries[^1] == skill);
        Assert.All(recipe.Materials, material => Assert.Equal(0, server.Player.Bag.Count(material.Id)));
    }

    /// <summary>Four of the stat's own fruit while they last, then one fruit for any stat.</summary>
    [Fact]
    public void AnEffortPointTakesItsOwnFruitsFirst()
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            // Six fruits pay for one point at four each and leave two, too few for another. The
            // second point therefore takes the fruit for any stat and leaves those two alone.
            player.Grant("7_51", 6);
            player.Grant(GrowthItems.AnyEffortFruit, 1);
        });
        var starter = server.Player.Monsters.Team[0];

        var first = Train(server, starter.Id);
        var second = Train(server, starter.Id);

        // The reply names the monster, the stat and the new base value. The value is compared
        // after both points, so it must come from the second reply.
        Assert.Equal([starter.Id, "0", $"{server.Player.Bestiary.BaseStats(starter).MaxHp}"], second.Entries);
        Assert.Equal((Succeed, Succeed), (first.Result, second.Result));
        Assert.Equal(
            (2, 0, 2),
            (starter.Efforts[0], server.Player.Bag.Count(GrowthItems.AnyEffortFruit), server.Player.Bag.Count("7_51"))
        );
    }

    /// <summary>A roll that waits for its answer is saved: after the server starts again, accepting it still counts.</summary>
    [Fact]
    public void ARolledTemperOutlastsARestart()
    {
        var folder = Directory.CreateTempSubdirectory();
        int rolled;
        // The first server must be closed before the second opens the same folder. Only the rolled
        // value is carried over, in a local variable.
        using (var server = new TestServer(folder.FullName))
        {
            server.Arrange(player =>
            {
                player.Grant("7_41", 1);
                player.Role.Coins = 500;
            });
            var reply = server.Send(
                ServerProtocol.Monster,
                MonsterType.MDetails,
                Area_UseTemperCardRequest,
                server.Player.Monsters.Team[0].Id,
                "7_41"
            );
            rolled = int.Parse(reply.Entries[0], System.Globalization.CultureInfo.InvariantCulture);
            // The roll has not been applied yet. The check also relies on a roll that differs from
            // the present temper.
            Assert.NotEqual(server.Player.Monsters.Team[0].Temper, rolled);
        }

        using (var server = new TestServer(folder.FullName))
        {
            // This server has received no roll itself, so it can only accept the one it loaded.
            // The payload "1" means yes.
            var confirmed = server.Send(ServerProtocol.Monster, MonsterType.MDetails, Area_ConfirmTemperRequest, "1");
            Assert.Equal((Succeed, rolled), (confirmed.Result, server.Player.Monsters.Team[0].Temper));
            // The 500 coins were just enough for one roll, and accepting it needs no more.
            Assert.Equal(0, server.Player.Role.Coins);
        }
        folder.Delete(recursive: true);
    }

    /// <summary>The server takes the stones, so it sends the bag; the reply has the new max HP at 4 and the skills at 5.</summary>
    [Fact]
    public void EvolutionTakesTheStonesAndTellsTheClient()
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            player.Monsters.Team[0].Level = 20;
            // Evolution takes two stones. The third stays, so that the pushed bag has an entry
            // with a count to check.
            player.Grant("7_21", 3);
        });
        var starter = server.Player.Monsters.Team[0];

        var exchange = server.Send(
            ServerProtocol.Monster,
            MonsterType.MonEvo,
            MonEvoProtocol.Area_MonEvoRequest,
            starter.Id
        );

        // Worked out after the request, so these are the stats of the new species, which the reply
        // must already contain.
        var stats = server.Player.Bestiary.BaseStats(starter);
        Assert.Equal(MonEvoProtocol.MonEvo_Succeed, exchange.Result);
        Assert.Equal(("10002", 1), (starter.SpeciesId, server.Player.Bag.Count("7_21")));
        Assert.Equal(
            (13, $"{stats.MaxHp}", string.Join(';', starter.Learned)),
            (exchange.Entries.Count, exchange.Entries[4], exchange.Entries[5])
        );
        // The entry must show the one stone that is left, not the two that were taken. Push also
        // fails unless exactly one such bag message was sent.
        Assert.Contains(
            "7_21;1",
            exchange
                .Push(ServerProtocol.Gaming, GamingType.BackPack, BackPackProtocol.Area_BackPack_SelectResponse)
                .message!.Single(entry => entry.Contains("7_21"))
        );
        // The monster ends at full health by its complete maximum, not by the base value sent in
        // the reply.
        Assert.Equal(server.Player.Bestiary.MaxHp(starter), starter.Hp);
    }

    /// <summary>Past the first threshold, intimacy waits for the dawn level; the fruit is eaten all the same.</summary>
    [Theory]
    [InlineData(3, 0, 4, Feeding.Outcome.LevelUp)]
    [InlineData(4, 0, 4, Feeding.Outcome.HeldBack)]
    [InlineData(4, 7, 5, Feeding.Outcome.LevelUp)]
    [InlineData(10, 0, 10, Feeding.Outcome.AtMost)]
    public void FeedingIsHeldBackByTheDawnLevel(int intimacy, int dawn, int after, Feeding.Outcome outcome)
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            (player.Monsters.Team[0].Intimacy, player.Monsters.Team[0].Dawn) = (intimacy, dawn);
            player.Grant("8_13", 20);
        });
        var starter = server.Player.Monsters.Team[0];

        var reply = server.Send(
            ServerProtocol.Monster,
            MonsterType.MDetails,
            Area_MonEatFruitRequest,
            starter.Id,
            "8_13",
            4
        );

        // The four fruits are gone in each row, 20 - 4 = 16, even where the intimacy did not rise.
        Assert.Equal(
            (after, $"{(int)outcome}", 16),
            (starter.Intimacy, reply.Entries[4], server.Player.Bag.Count("8_13"))
        );
    }

    /// <summary>A monster fed to the highest intimacy keeps its feeding experience full, and more fruit is refused.</summary>
    [Fact]
    public void TheHighestIntimacyKeepsAFullBar()
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            // One point short of the highest intimacy, so any fruit completes it. The dawn level
            // is set high to keep it from holding the rise back.
            var monster = player.Monsters.Team[0];
            (monster.Intimacy, monster.IntimacyExp, monster.Dawn) = (9, Levelling.IntimacyExpToNext(9) - 1, 99);
            player.Grant("8_13", 20);
        });
        var starter = server.Player.Monsters.Team[0];
        var full = $"{Levelling.IntimacyExpToNext(MonsterLimits.MaxIntimacy)}";

        // The first feeding reaches the top and reports a rise, the second finds the monster there
        // already. The level and the full bar must read the same in both replies.
        foreach (var outcome in new[] { Feeding.Outcome.LevelUp, Feeding.Outcome.AtMost })
        {
            var reply = server.Send(
                ServerProtocol.Monster,
                MonsterType.MDetails,
                Area_MonEatFruitRequest,
                starter.Id,
                "8_13",
                4
            );
            Assert.Equal(
                (full, $"{MonsterLimits.MaxIntimacy}", full, $"{(int)outcome}"),
                (reply.Entries[1], reply.Entries[2], reply.Entries[3], reply.Entries[4])
            );
        }

        // Calls the monster directly, without the server's feeding rules, to show that surplus
        // experience does not overflow the bar.
        starter.GainIntimacy(50);
        Assert.Equal((MonsterLimits.MaxIntimacy, full), (starter.Intimacy, $"{starter.IntimacyExp}"));
    }

    /// <summary>A save made while the highest intimacy still dropped its experience to 0 reads full when loaded.</summary>
    [Fact]
    public void AnOldSaveAtTheHighestIntimacyLoadsFull()
    {
        var folder = Directory.CreateTempSubdirectory("ember-");
        try
        {
            // Writes the state that has to be repaired: the highest intimacy with an experience of
            // 0. Closing the server lets the next one read the folder.
            using (var server = new TestServer(folder.FullName))
                server.Arrange(player =>
                {
                    player.Monsters.Team[0].Intimacy = MonsterLimits.MaxIntimacy;
                    player.Monsters.Team[0].IntimacyExp = 0;
                    // A monster one step below the top, also with 0 experience. It must stay at 0,
                    // or the repair would be giving experience to monsters that have not earned
                    // it.
                    player.Monsters.Storage.Add(new() { SpeciesId = player.Monsters.Team[0].SpeciesId, Intimacy = 9 });
                });

            // Disposed at the end of the try block, so the save is closed before the folder is
            // deleted.
            using var loaded = new TestServer(folder.FullName);
            var (top, below) = (loaded.Player.Monsters.Team[0], loaded.Player.Monsters.Storage[^1]);
            Assert.Equal(
                (Levelling.IntimacyExpToNext(MonsterLimits.MaxIntimacy), 0),
                (top.IntimacyExp, below.IntimacyExp)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The base value, plus the weighted difference between level and reference, plus a share for
    /// each unit of luck: 30 + 0.5 * (61 - 50) + 2 * 5 = 45.5. In the second row 50 + (100 - 40)
    /// makes 110 and is capped at 100. In the third 10 + (50 - 60) makes 0.
    /// </summary>
    [Theory]
    [InlineData(30, 0.5f, 50, 61, 2, 5, 45.5f)]
    [InlineData(50, 1f, 40, 100, 0, 5, 100f)]
    [InlineData(10, 1f, 60, 50, 0, 5, 0f)]
    public void MergeOddsAreCappedPercentages(
        int baseValue,
        float weight,
        int reference,
        int level,
        int luck,
        int perLuck,
        float odds
    ) =>
        Assert.Equal(
            odds,
            GrowthRules.MergeOdds(
                new MergeOddsBean
                {
                    baseValue = baseValue,
                    LvWeightFac = weight,
                    Lvfactor = reference,
                    LStoneOdds = perLuck,
                },
                level,
                luck
            )
        );

    /// <summary>Whether or not the element takes, the material leaves and the slots close up.</summary>
    [Fact]
    public void AMergeUsesTheMaterialUpEitherWay()
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            player.Adopt("10038", 55);
            player.Adopt("10037", 55);
            player.Adopt("10036", 5);
            // The stones and coins match the price of one merge without extra luck, so both must
            // end at 0.
            player.Grant(GrowthItems.MergeStone, 10);
            player.Role.Coins = 8000;
        });
        // Taken before the request, because the material leaves the team and later members move up
        // a place. The list itself is live and shows the new count.
        var (team, main, material) = (
            server.Player.Monsters.Team,
            server.Player.Monsters.Team[1],
            server.Player.Monsters.Team[2]
        );

        var reply = server.Send(
            ServerProtocol.Monster,
            MonsterType.MonMerge,
            MonMergeProtocol.Area_MonMergeRequest,
            main.Id,
            material.Id,
            0
        );

        Assert.DoesNotContain(material, server.Player.Monsters.All);
        Assert.Equal(
            (3, 0, 0),
            (team.Count, server.Player.Role.Coins, server.Player.Bag.Count(GrowthItems.MergeStone))
        );
        // The merge is decided by chance, so the reply tells which state to expect: the new
        // element after a success, 0 after a failure. Both are valid outcomes of this test.
        Assert.Equal(reply.Result == MonMergeProtocol.MonMerge_Succeed ? 7 : 0, main.MergedElement);
    }

    /// <summary>
    /// Asks for one effort point in stat 0. The server chooses which fruit pays for it.
    /// </summary>
    static Exchange Train(TestServer server, string monsterId) =>
        server.Send(ServerProtocol.Monster, MonsterType.MDetails, Area_AddEffortValRequest, monsterId, 0);

    /// <summary>
    /// The player's state as text, so that two moments can be compared by value although the
    /// objects are live. Only these four parts are compared: if growth comes to change another part
    /// of the player, it has to be added here, or a refused request could alter it unnoticed.
    /// </summary>
    static string Everything(TestServer server) =>
        JsonSerializer.Serialize(
            new
            {
                server.Player.Monsters,
                server.Player.Role,
                server.Player.Bag,
                Growth = server.Player.Get<GrowthState>(),
            }
        );
}
