/*
 * Wraps a TestServer for the battle tests. A test usually builds monsters with Plain, makes them
 * the team with Field, opens a battle with Start and then gives commands with Send or Use.
 * Handlers passed to the constructor join the server, which lets a test listen to its events.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Tests.Server.Battle;

/// <summary>A test server with short ways to set up a battle and give commands.</summary>
sealed class Arena(params Handler[] listeners) : IDisposable
{
    public TestServer Server { get; } = new(listeners);
    public Player Player => Server.Player;
    /// <summary>
    /// Usable only during a battle: Player.Battle is null before the start and after the end, so a
    /// test that needs the result keeps its own reference.
    /// </summary>
    public Fight Battle => Player.Battle!;
    public List<MonsterRecord> Team => Player.Monsters.Team;

    /// <summary>A monster without talents and of an even temper, with these skills or else its own.</summary>
    public MonsterRecord Plain(string speciesId, int level, params string[] skills)
    {
        var monster = Player.Bestiary.Create(speciesId, level, Player.Random);
        Array.Clear(monster.Talents);
        monster.Temper = 1;
        // Given skills replace the monster's own; without any, the ones from Create stay.
        if (skills.Length > 0)
            monster.Skills.Clear();
        foreach (var skillId in skills)
            Player.Bestiary.Equip(monster, skillId);
        // Comes last, so that the monster is filled up with its final talents, temper and skills.
        Player.Bestiary.Heal(monster);
        return monster;
    }

    public void Field(params IEnumerable<MonsterRecord> team) =>
        Server.Arrange(player =>
        {
            // The team is emptied before the sequence is read, so a lazy query over the present
            // team would yield nothing.
            player.Monsters.Team.Clear();
            foreach (var monster in team)
                player.Adopt(monster);
        });

    public void Start(BattleSetup setup) => Server.Arrange(player => player.StartBattle(() => setup));

    public Exchange Send(int area, params object[] payload) =>
        Server.Send(ServerProtocol.Battle, BattleType.PVE, area, payload);

    public Exchange Use(string skillId) => Send(Area_UseSkillRequest, skillId);

    public void Dispose() => Server.Dispose();
}
