/*
 * Fights a run of numbered battles, each drawn from a random generator seeded with its number.
 * FightOne fields a team, stages the enemies and lets the bot ask GiveAnyCommand for each command,
 * comparing client and server first. The generator is shared by the drawing of teams and of
 * commands, so an extra draw anywhere changes all that follows in that battle.
 * ThousandBattlesJourney reuses FightBattles with other ranges of seeds.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Items;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Monster;
using ServerMonster = Ember.Server.Monster.MonsterRecord;

namespace Ember.Journeys.Battle;

/// <summary>
/// Random teams, skills and commands in every formation. Before each command and after each battle, the client's
/// HP, PP and conditions are the server's.
/// </summary>
class RandomBattlesJourney : BattleJourney
{
    static readonly string[] Items = [Potion, "6_11", "6_12", "6_20", "6_24"];

    /// <summary>
    /// Story stands twice to be drawn twice as often: with BranchStory, three draws in six allow an
    /// ally and a second enemy.
    /// </summary>
    static readonly BattleKind[] Kinds =
    [
        BattleKind.Wild,
        BattleKind.Fruit,
        BattleKind.Story,
        BattleKind.Story,
        BattleKind.BranchStory,
        BattleKind.TimeGate,
    ];

    Random random = null!;

    /// <summary>Long frames: only the outcome matters here.</summary>
    protected internal override float FrameSeconds => 0.2f;

    protected internal override void Seed(Player player)
    {
        foreach (var item in Items.Append(Orb))
            player.Bag.Add(item, 999);
    }

    protected internal override void Play() => FightBattles(first: 0, count: 25);

    protected void FightBattles(int first, int count)
    {
        Bot.EnterGame();
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 1);
        for (var seed = first; seed < first + count; seed++)
        {
            // A new generator for each battle makes its teams depend on the seed alone, so a
            // battle can be staged again from its logged number without those before it.
            random = new(seed);
            Log.Info($"Battle {seed}");
            FightOne();
        }
    }

    void FightOne()
    {
        var kind = Pick(Kinds);
        var most = kind is BattleKind.Story or BattleKind.BranchStory ? 2 : 0;
        Field(Team(1, 3));
        Stage(
            new(kind, Team(1, kind is BattleKind.Wild or BattleKind.Fruit ? 1 : 3))
            {
                Ally = Team(0, most),
                SecondEnemy = Team(0, most),
            }
        );
        // Kept from the start because the server's battle is null once it is over, while the last
        // comparison still needs these sides.
        var others = Server.Player.Battle?.Sides.FindAll(side => side.Id != PVETeam.Me) ?? [];
        Bot.Fight(() =>
        {
            CheckAll();
            GiveAnyCommand();
        });
        Bot.WaitForServer();
        if (Bot.IsInBattle)
            CheckAll();
        Bot.LeaveBattle();
        CheckOwnTeam();
        Check.That(Server.Player.Battle == null);

        void CheckAll()
        {
            CheckOwnTeam();
            if (!PVEDispatch.Instance.catchMonster)
                others.ForEach(side => CheckTeam($"{side.Id}", side.Team, side.Id.Team, withPp: false));
        }
    }

    /// <summary>
    /// Out of 100 rolls, 2 run, 8 switch, 8 use an item, 8 throw an orb and the rest use a skill. A
    /// choice that isn't possible falls through to the next: a roll of 12 in a time gate skips the
    /// item, then the orb unless the battle is wild, and ends at a skill.
    /// </summary>
    void GiveAnyCommand()
    {
        var (me, slot) = (PVETeam.Me.Monster, random.Next(PVETeam.Me.Team.Count) + 1);
        var skills = BattleMoves.Usable(me);
        var roll = random.Next(100);
        if (me.IsFainted || !Bot.Sees(BattleMoves.FightTab))
            Bot.GiveBestCommand();
        else if (roll < 2)
            Bot.Tap(BattleMoves.RunTab);
        else if (roll < 10)
            Bot.SwitchTo(slot);
        else if (roll < 18 && Pick(Items) is var item && Holds(item) && ReadyToBattle.enemyType != EnemyType.TimeGate)
            Bot.UseItemInBattle(item, slot);
        else if (roll < 26 && ReadyToBattle.IsWild && Holds(Orb))
            Bot.Throw(Orb);
        else if (skills.Count > 0)
            Bot.UseSkill(Pick(skills), random.Next(2) + 1);
        else
            Bot.GiveBestCommand();
    }

    static bool Holds(string item) => BackPackDispatch.Instance.GetItemCount(item) > 0;

    /// <summary>
    /// The upper bound of Next is exclusive, hence the added one; Team(0, 0) gives an empty team.
    /// </summary>
    List<ServerMonster> Team(int least, int most) =>
        [.. Enumerable.Range(0, random.Next(least, most + 1)).Select(_ => AnyMonster())];

    /// <summary>
    /// The first skill is a damaging one, so no monster is without an attack. The other three may
    /// repeat it or each other, which leaves one to four after Distinct. Levels run from 18 to 23.
    /// </summary>
    ServerMonster AnyMonster()
    {
        var tables = Server.Player.Tables;
        var skills = tables.Rows(GameTables.Skills).Where(skill => skill.skillId != TurnMarks.SelfHitSkill).ToList();
        var attack = Pick(skills.FindAll(skill => skill.damageType != DamageType.Buff && skill.power < 100));
        var catchable = tables.Rows(GameTables.Monster).Where(species => species.fragmentId != "").ToList();
        SkillInfoBean[] known = [attack, Pick(skills), Pick(skills), Pick(skills)];
        return Make(Pick(catchable).hashId, random.Next(18, 24), known.Select(skill => skill.skillId).Distinct());
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
