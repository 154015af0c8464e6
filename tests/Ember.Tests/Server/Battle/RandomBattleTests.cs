/*
 * Plays a thousand random battles and checks that the client could follow each from the records
 * alone. Fight sets up the teams, lets Command choose a request, and has a TurnReplay play the
 * returned record and compare it with the real battle. The control returned by the replay decides
 * the next command. All replays report what they met to one shared set, which must in the end
 * cover the expected enum values.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Monster;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Tests.Server.Battle;

public sealed class RandomBattleTests : IDisposable
{
    const int Battles = 1000;
    /// <summary>
    /// A limit on the commands of one battle, so that a battle without an end fails the test
    /// instead of hanging it.
    /// </summary>
    const int LongestBattle = 400;

    readonly Arena arena = new();
    /// <summary>
    /// A fixed seed for the choices made in this class; the server draws from the player's own
    /// Random.
    /// </summary>
    readonly Random random = new(7);
    /// <summary>
    /// Boxed enum values are equal only when both type and number match, so members of different
    /// enums never stand in for each other.
    /// </summary>
    readonly HashSet<Enum> seen = [];

    [Fact]
    public void EveryBattleEndsWithItsRecordsTellingAllThatHappened()
    {
        for (var i = 0; i < Battles; i++)
            Fight();

        // Effects that are not demanded of the records.
        ProgmType[] unshown =
        [
            ProgmType.ModDmg,
            ProgmType.ModSelfAttr,
            ProgmType.EvTunsAddPower,
            ProgmType.ImmunityNextDmg,
            ProgmType.ImmunityNToHP,
        ];
        Enum[] expected =
        [
            .. Enum.GetValues<ProgmType>().Except(unshown),
            .. Enum.GetValues<Situation_A>(),
            .. Enum.GetValues<Situation_B>(),
            .. Enum.GetValues<Situation_C>(),
            .. Enum.GetValues<RecoverType>().Except([RecoverType.None]),
            .. Enum.GetValues<MonContol>().Except([MonContol.ForceLeave]),
        ];
        // Works one way: it names expected values that never came up and ignores any additional
        // ones in seen.
        Assert.Empty(expected.Except(seen));
        Assert.Empty(arena.Server.Refusals);
    }

    public void Dispose() => arena.Dispose();

    void Fight()
    {
        // Story is listed twice, so it comes up in two of five battles. It alone can have an ally
        // and a second enemy, and both of those teams may turn out empty.
        BattleKind[] kinds =
        [
            BattleKind.Wild,
            BattleKind.Story,
            BattleKind.Story,
            BattleKind.TimeGate,
            BattleKind.Myth,
        ];
        var kind = Pick(kinds);
        var isDouble = kind == BattleKind.Story;
        arena.Field(Team(1, 3));
        arena.Start(
            new(kind, Team(1, kind is BattleKind.Wild or BattleKind.Myth ? 1 : 3))
            {
                Ally = isDouble ? Team(0, 2) : [],
                SecondEnemy = isDouble ? Team(0, 2) : [],
            }
        );

        // Holds on to the battle, because the player's reference is gone once it ends and the
        // replay still needs it.
        var (battle, control) = (arena.Battle, MonContol.SelectSkill);
        for (var turn = 0; arena.Player.Battle != null; turn++)
        {
            Assert.True(turn < LongestBattle);
            // Made before the command is sent, since afterwards the battle has already moved on.
            var replay = new TurnReplay(battle, seen);
            // An empty reply holds no record to play, so the next turn starts again from choosing
            // a skill. It still counts toward the limit.
            if (Command(battle, control, replay) is not { HasMore: true } record)
            {
                control = MonContol.SelectSkill;
                continue;
            }

            control = replay.Play(record);
            // The comparison is skipped when a myth battle ends; all other records must agree with
            // the battle.
            if (control != MonContol.ExitBattle || kind != BattleKind.Myth)
                replay.AssertAgrees();
            Assert.Equal(control == MonContol.ExitBattle, arena.Player.Battle == null);
        }
    }

    PayloadReader Command(Fight battle, MonContol control, TurnReplay replay)
    {
        var me = battle.Me;
        var usable = me.Monster.Skills.Where(skill => skill.Value > 0).Select(skill => skill.Key).ToList();
        // The checks go from the most pressing state to the least: with the own team beaten the
        // teammate acts, an enemy driven off or a spent monster leads to running away, and a
        // stopped monster may send any of three requests without a payload.
        if (control == MonContol.MonAllDead)
            return Send(Area_TeamerAutoSkillRequest);
        if (battle.EnemyDrivenOff || (me.IsSpent && !me.IsStopped))
            return Send(Area_RunawayRequest);
        if (me.IsStopped)
            return Send(Pick([Area_ChangeMonterRequest, Area_UseItemsRequest, Area_RunawayRequest]));

        // Changes when the record asks for it, when no skill has uses left, or by chance one time
        // in twelve. A held monster or an empty bench overrules all three and leads to a skill.
        var wantsChange = control == MonContol.ChangeMon || usable is [] || random.Next(12) == 0;
        if (!wantsChange || me.IsHeld || me.Bench is [])
            return Send(Area_UseSkillRequest, Pick(usable), Pick([PVETeam.PVEen1, PVETeam.PVEen2]));

        var reply = Send(Area_ChangeMonterRequest, Pick(me.Bench));
        // Reading the number here moves the reader past the first entry, so the replay of the
        // returned reader begins with the turn itself.
        replay.SendIn(PVETeam.Me, reply.Int());
        return reply;
    }

    PayloadReader Send(int area, params object[] payload) => new(arena.Send(area, payload).Entries);

    /// <summary>
    /// Next leaves out its upper bound, hence the added 1: Team(1, 3) gives one, two or three
    /// monsters.
    /// </summary>
    List<MonsterRecord> Team(int least, int most) =>
        [.. Enumerable.Range(0, random.Next(least, most + 1)).Select(_ => AnyMonster())];

    MonsterRecord AnyMonster()
    {
        var tables = arena.Player.Tables;
        var skills = tables.Rows(GameTables.Skills).Where(skill => skill.skillId != TurnMarks.SelfHitSkill).ToList();
        // One sure attack with a power below 100 joins three picks from all skills. Repeats are
        // dropped, so a monster knows one to four skills.
        var attack = Pick(skills.FindAll(skill => skill.damageType != DamageType.Buff && skill.power < 100));
        string[] known =
        [
            .. new[] { attack, Pick(skills), Pick(skills), Pick(skills) }.Select(s => s.skillId).Distinct(),
        ];
        // The upper bound is left out, so levels run from 18 to 23, close enough for either side
        // to win.
        return arena.Plain(Pick(tables.Rows(GameTables.Monster)).hashId, random.Next(18, 24), known);
    }

    /// <summary>
    /// Needs at least one choice, as an empty list fails on the index.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
