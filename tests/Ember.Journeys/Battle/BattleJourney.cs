/*
 * Gives battle journeys exact control over who fights whom. Make creates monsters, Field puts them
 * in the team on server and client, and Stage opens a battle from a BattleSetup. Push sends a
 * battle response of the journey's choosing, for records the server would not produce itself.
 * CheckTeam compares what the server holds with what the client shows. A journey enters the game
 * first, since Field, Stage and Push need a running server and client.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Map;
using ServerMonster = Ember.Server.Monster.MonsterRecord;

namespace Ember.Journeys.Battle;

/// <summary>A journey that sets up its own teams and opponents.</summary>
abstract class BattleJourney : Journey
{
    protected const string Podkin = "10001";
    protected const string Cindlamb = "10004";
    protected const string Drizzlet = "10007";
    protected const string LimberUp = "1001";
    protected const string Bump = "1014";
    protected const string Orb = "6_2";
    protected const string Potion = "6_6";

    /// <summary>
    /// Counts over the whole journey, so that ids stay distinct from one Field call to the next.
    /// </summary>
    int fielded;

    protected static string BattleLog => BattleMessageBox.Instance!.Text;

    /// <summary>With these skills, or else its own.</summary>
    protected static ServerMonster Make(Player player, string species, int level, params IEnumerable<string> skills)
    {
        var monster = player.Bestiary.Create(species, level, player.Random);
        // Only given skills displace the ones the species came with; an empty list leaves those
        // alone.
        if (skills.Any())
            monster.Skills.Clear();
        foreach (var skill in skills)
            player.Bestiary.Equip(monster, skill);
        return monster;
    }

    /// <summary>
    /// For use once the server has its player; where only a Player is at hand, the static overload
    /// takes it.
    /// </summary>
    protected ServerMonster Make(string species, int level, params IEnumerable<string> skills) =>
        Make(Server.Player, species, level, skills);

    /// <summary>Replaces the player's team on both sides.</summary>
    protected void Field(params IEnumerable<ServerMonster> team)
    {
        Server.Arrange(player =>
        {
            // The team is emptied before the argument is read, so a lazy query over the current
            // team would yield nothing. Pass monsters, or a finished list.
            player.Monsters.Team.Clear();
            player.Monsters.Team.AddRange(team);
            // A first team of two gets fielded1 and fielded2, and the next team begins at
            // fielded3.
            player.Monsters.Team.ForEach(monster => monster.Id = $"fielded{++fielded}");
            player.Push(
                ServerProtocol.Monster,
                MonsterType.MonMainInfo,
                MonsterProtocol.Area_MonsterTeam_InitResponse,
                MonsterProtocol.Select_Succeed,
                player.Monsters.Team.Select(player.Record)
            );
        });
        // Set by hand, as the count is kept apart from the team list pushed above.
        GlobleInfoDispatch.Instance.globleInfoBean!.mon_count = Server.Player.Monsters.Count;
        Bot.WaitForServer();
    }

    /// <summary>Enters a battle as a starter does, and waits for the first command.</summary>
    protected void Stage(BattleSetup setup, FightSceneType scene = FightSceneType.Field)
    {
        // The client enters the fight before the server starts it, and the opening shows the
        // species of the first enemy, so setup.Enemy must not be empty.
        var battles = BattleManager.Instance;
        var intro = battles.generVSMonsterInfo(Server.Player.Bestiary.Species(setup.Enemy[0].SpeciesId));
        battles.EnterFighting(scene, intro, battles.OpenVSAnimation, GameUIType.Panel_Battle);
        Server.Arrange(player => player.StartBattle(() => setup));
        Bot.WaitForCommand();
    }

    /// <summary>Has the server say something of the journey's own making.</summary>
    protected void Push(int area, int result, params string[] payload)
    {
        // The payload is one string per field; callers split their records first.
        Server.Arrange(player => player.Push(ServerProtocol.Battle, BattleType.PVE, area, result, payload));
        Bot.WaitForServer();
    }

    /// <summary>
    /// Each monster becomes one line of text, so a mismatch shows hit points, condition and skills
    /// together. Skills are sorted by key because the two dictionaries may list them in different
    /// orders. With withPp false that last part is empty on both sides.
    /// </summary>
    protected static void CheckTeam(
        string whose,
        IEnumerable<ServerMonster> truth,
        IEnumerable<MonsterInfo> copy,
        bool withPp = true
    ) =>
        Check.Equal(
            truth.Select(monster =>
                $"{monster.Hp} {monster.Condition} {(withPp ? string.Concat(monster.Skills.OrderBy(skill => skill.Key)) : "")}"
            ),
            copy.Select(monster =>
                $"{monster.hp} {monster.m_status} {(withPp ? string.Concat(monster.dic_skills.OrderBy(skill => skill.Key)) : "")}"
            ),
            $"The client's copy of {whose}"
        );

    protected void CheckOwnTeam() => CheckTeam("the team", Server.Player.Monsters.Team, PVETeam.Me.Team);
}
