/*
 * Measures the difficulty of the first region by playing it many times and counting the lost
 * battles. PlayRegion sets the order of events, Story and Route build the battles, and Fight plays
 * each to its end, notes a loss and spends the experience through Train. Strongest picks the
 * attacks with the element matrix, which must be loaded before the first battle. The losses of all
 * runs gather in one dictionary, which the test judges at the end.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Tests.Server.Battle;

/// <summary>
/// Plays the first region as a plain player would: the trainers on the way, two wild battles on each route, the
/// strongest attack every turn, no items, and a rest after each battle.
/// </summary>
public sealed class BalanceTests : IDisposable
{
    const int Runs = 30;

    readonly Arena arena = new();
    readonly ElementMatrix matrix = new();
    /// <summary>
    /// Counts losses by battle name: story step plus opponent, area for wild battles, or trainer
    /// key. The two wild battles of a route share one count.
    /// </summary>
    readonly Dictionary<string, int> losses = [];

    [Theory]
    [InlineData("10001")]
    [InlineData("10004")]
    [InlineData("10007")]
    public void EachStarterBeatsTheFirstWardenWithoutGrinding(string starter)
    {
        matrix.Load(arena.Player.Tables.Rows(GameTables.MonAttributeRestraint));
        for (var run = 0; run < Runs; run++)
            PlayRegion(starter);

        // The story battle 2004 may not be lost even once. With 30 runs, any other name may be
        // lost 10 times at most, and all names together 20 times.
        Assert.DoesNotContain("2004", losses.Keys);
        Assert.All(losses, lost => Assert.InRange(lost.Value, 0, Runs / 3));
        Assert.InRange(losses.Values.Sum(), 0, Runs * 2 / 3);
    }

    public void Dispose() => arena.Dispose();

    void PlayRegion(string starter)
    {
        // Replaces the team left by the previous run, so each run starts with a single monster of
        // level 5.
        arena.Field(arena.Plain(starter, 5));
        Story("2004", reward: 80);
        Route(GameAreaType.Ra_WO_F1_A1, "npcDob");
        // The newcomer joins at the end of the team, and Fight trains the first and the last
        // monster. From here on the second share goes to it, until the next newcomer takes that
        // place.
        arena.Server.Arrange(player => player.Adopt("10045", 3));
        Story("2016", reward: 150);
        Route(GameAreaType.Ra_WO_F2_A1, "npcEmmet");
        Route(GameAreaType.Ra_WO_F3_A1, "npcGil", "npcPeg");
        arena.Server.Arrange(player => player.Adopt("10029", 7));
        Story("2027", reward: 300);
        Story("2029", "npcClary");
        Story("2029", "npcHoe");
        Story("2029", "npcAphid", reward: 500);
        Story("2030");
    }

    void Story(string step, string npcKey = "", int reward = 0) =>
        Fight(step + npcKey, arena.Player.StoryBattle(step, npcKey), reward);

    void Route(GameAreaType area, params string[] trainers)
    {
        var tables = arena.Player.Tables;
        // Reads the area's first list of wild monsters, from which each of the two battles draws
        // at random.
        var wild = Cells.Texts(tables.Row(GameTables.RegionEncounterMon, row => row.gameArea == area).monIds[0]);
        for (var i = 0; i < 2; i++)
            Fight($"{area}", arena.Player.WildBattle(wild[arena.Player.Random.Next(wild.Count)]));
        foreach (var key in trainers)
            Fight(
                key,
                arena.Player.TrainerBattle(new(tables.Row(GameTables.Fub1Trainers, row => row.trainer_key == key)))
            );
    }

    void Fight(string name, BattleSetup setup, int reward = 0)
    {
        arena.Start(setup);
        // Kept because Player.Battle becomes null at the end, while the status is still needed
        // after the loop.
        var battle = arena.Battle;
        while (arena.Player.Battle != null)
        {
            // The order matters: a beaten side has nobody left to send in, so it lets the teammate
            // act, and only after that is Bench[0] asked for.
            if (battle.Me.IsBeaten)
                arena.Send(Area_TeamerAutoSkillRequest);
            else if (!battle.Me.Stands)
                arena.Send(Area_ChangeMonterRequest, battle.Me.Bench[0]);
            else
                arena.Use(Strongest(battle));
        }

        if (battle.Status == BatStatus.Lose)
            losses[name] = losses.GetValueOrDefault(name) + 1;
        arena.Server.Arrange(player =>
        {
            // The story reward is added to the free experience on hand, and paying out that whole
            // amount keeps any of it from being counted again after the next battle.
            var (exp, lead) = (player.Role.FreeExp + reward, player.Monsters.Team[0]);
            player.Pay(ItemIds.FreeExp, player.Role.FreeExp);
            // Two thirds go to the lead and one third to the last monster, in whole numbers: 100
            // gives 66 and 33. While the team has one monster, it gets both shares.
            Train(lead, exp * 2 / 3);
            Train(player.Monsters.Team[^1], exp / 3);
            player.HealTeam();
        });
    }

    void Train(MonsterRecord monster, int exp)
    {
        var bestiary = arena.Player.Bestiary;
        // ToList settles which skills are new before Equip changes the monster's skills. Each new
        // skill takes the place of the weakest known at that moment, whether or not it is stronger
        // itself.
        foreach (var skillId in bestiary.GainExp(monster, exp).NewSkills.Except(monster.Skills.Keys).ToList())
            bestiary.Equip(monster, skillId, monster.Skills.Keys.MinBy(id => bestiary.Skill(id).power));
    }

    string Strongest(Fight battle)
    {
        var bestiary = arena.Player.Bestiary;
        // Aims at the first enemy still standing; in a double battle the second one counts once
        // the first has fallen.
        var (first, second) = bestiary.Elements(battle.Sides.First(side => !side.IsFriendly && side.Stands).Monster);
        // Weighs the power by both elements of the enemy, so a power of 60 at factors 2 and 1
        // beats 100 at 1 and 1. At least one skill must have uses left, or there is nothing to
        // return.
        return battle
            .Me.Monster.Skills.Where(skill => skill.Value > 0)
            .Select(skill => bestiary.Skill(skill.Key))
            .MaxBy(skill =>
                skill.power * matrix.Factor(skill.skillType, first) * matrix.Factor(skill.skillType, second)
            )!
            .skillId;
    }
}
