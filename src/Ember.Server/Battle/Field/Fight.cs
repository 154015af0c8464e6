using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>A running battle: its sides and how it stands. The player's monsters are the saved ones, changed in place.</summary>
public sealed class Fight
{
    const int MostStars = 3;

    readonly ElementMatrix matrix = new();
    readonly int faintedAtStart;

    internal Fight(Player player, BattleSetup setup)
    {
        (Setup, Bestiary, Random) = (setup, player.Bestiary, player.Random);
        matrix.Load(player.Tables.Rows(GameTables.MonAttributeRestraint));

        // A refused request replaces the saved state, so the team is asked for anew each time.
        Me = new(PVETeam.Me, () => player.Monsters.Team, Bestiary, setup.HpScale);
        Sides = [Me];
        Add(PVETeam.PVEOur, setup.Ally);
        Add(PVETeam.PVEen1, setup.Enemy);
        Add(PVETeam.PVEen2, setup.SecondEnemy);
        faintedAtStart = Fainted;

        void Add(PVETeam id, List<MonsterRecord> team)
        {
            if (team.Count > 0)
                Sides.Add(new(id, () => team, Bestiary));
        }
    }

    public BattleSetup Setup { get; }
    public Side Me { get; }
    public List<Side> Sides { get; }

    /// <summary>A skill has blown the wild monster away; the client ends the battle by asking to run.</summary>
    public bool EnemyDrivenOff { get; internal set; }

    /// <summary>A win that leaves the player nobody standing is a team win, after which the client asks for healing.</summary>
    public BatStatus Status =>
        IsBeaten(friendly: false) ? (Me.IsBeaten ? BatStatus.TeamWin : BatStatus.Win)
        : IsBeaten(friendly: true) ? BatStatus.Lose
        : BatStatus.Continue;

    internal Bestiary Bestiary { get; }
    internal Random Random { get; }
    internal int TurnNumber { get; set; }

    /// <summary>The client can show only one such hit a turn, so a later one replaces an earlier.</summary>
    internal (Side From, Side To, MonsterRecord Victim, int Damage)? Echo { get; set; }

    internal bool BarsPotions => Setup.Kind == BattleKind.TimeGate;

    /// <summary>The story is not run from, unless staying would leave the player without any command.</summary>
    internal bool AllowsFlight => EnemyDrivenOff || Me.IsSpent || (!Me.IsHeld && !Setup.IsStory);

    /// <summary>One is lost with each of the player's monsters that fell.</summary>
    internal int Stars => Math.Clamp(MostStars - (Fainted - faintedAtStart), 1, MostStars);

    internal IEnumerable<Side> Standing => Sides.Where(side => side.Stands);

    int Fainted => Me.Team.Count(monster => monster.IsFainted);

    internal IEnumerable<Side> Foes(Side of) => Standing.Where(side => side.IsFriendly != of.IsFriendly);

    internal IEnumerable<Side> Friends(Side of) => Standing.Where(side => side.IsFriendly == of.IsFriendly);

    internal bool Roll(double percent) => Random.NextDouble() * 100 < percent;

    internal T Pick<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    internal float Effectiveness(int element, Side target)
    {
        var (first, second) = Bestiary.Elements(target.Monster);
        return matrix.Factor(element, first) * matrix.Factor(element, second);
    }

    bool IsBeaten(bool friendly) => Sides.Where(side => side.IsFriendly == friendly).All(side => side.IsBeaten);
}
