/*
 * Plays the text of a battle turn onto its own copy of both teams, so that a test can tell whether
 * the record alone leads to the state the server holds. Play reads the fields of one PayloadReader
 * strictly in order: the actions through Act, then the end of the turn through EndTurn, then the
 * switches. HP changes end in Lose, and Standing rejects a record that touches a fainted monster.
 * Build the replay before the turn is fought, pass the turn's record to Play, then call
 * AssertAgrees.
 */
using System.Globalization;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Monster;
using Ember.Tables.Monster;

namespace Ember.Tests.Server.Battle;

/// <summary>Follows HP and conditions from a turn record alone, as a client does, starting from a copy of the sides.</summary>
sealed class TurnReplay(Fight battle, HashSet<Enum> seen)
{
    readonly Dictionary<PVETeam, int> orders = battle.Sides.ToDictionary(side => side.Id, side => side.Order);
    /// <summary>
    /// The share of a hit that a side blocks, as set by BlockDmg. A side without an entry blocks
    /// nothing.
    /// </summary>
    readonly Dictionary<PVETeam, float> blocks = [];
    /// <summary>
    /// New records, not references to the battle's monsters: with shared ones the comparison in
    /// AssertAgrees would prove nothing.
    /// </summary>
    readonly Dictionary<PVETeam, List<MonsterRecord>> teams = battle.Sides.ToDictionary(
        side => side.Id,
        side => side.Team.ConvertAll(monster => new MonsterRecord { Hp = monster.Hp, Condition = monster.Condition })
    );

    public MonsterRecord this[PVETeam side] => teams[side][orders[side]];

    public List<MonsterRecord> Team => teams[PVETeam.Me];

    public void SendIn(PVETeam side, int order) => orders[side] = order;

    /// <summary>Returns the player's control.</summary>
    public MonContol Play(PayloadReader record)
    {
        foreach (var entry in record.Text().Split('*').Select(entry => entry.Split('_')))
        {
            foreach (var situation in entry[1].Split('#').Select(situation => situation.Split(':')))
            {
                var kind = Read<Situation_A>(situation[0]);
                // Called only for its exception: a unit that has fainted may not have an entry.
                Standing(entry[0]);
                if (kind == Situation_A.ClearState)
                    Standing(entry[0]).Condition = MonState.None;
                // A situation without a ':' part has its details in the next fields of the record,
                // so Act must read them before the loop goes on.
                if (situation.Length == 1)
                    Act(record);
            }
        }

        var ending = record.Text();
        // Also catches a reader that is out of step because Act took too many or too few fields.
        Assert.StartsWith("JJ", ending);
        EndTurn(ending[2..]);

        var controls = record.Text().Split('#')[0].Split('_', '&');
        // The first piece is the player's control, the others are switches. "Me;1:2" sends in the
        // monster at index 2 of that side; a flag other than 1 changes nothing.
        foreach (var change in controls.Skip(1).Select(other => other.Split(';', ':')).Where(other => other[1] == "1"))
            SendIn(Side(change[0]), int.Parse(change[2], CultureInfo.InvariantCulture));
        return Read<MonContol>(controls[0]);
    }

    public void AssertAgrees() =>
        Assert.All(
            battle.Sides,
            side =>
            {
                Assert.Equal(side.Order, orders[side.Id]);
                Assert.Equal(side.Team.Select(State), teams[side.Id].Select(State));
            }
        );

    static (int, MonState) State(MonsterRecord monster) => (monster.Hp, monster.Condition);

    void Act(PayloadReader record)
    {
        var situation = Read<Situation_B>(record.Text());
        record.Text();
        if (situation is not (Situation_B.Normal or Situation_B.FlowATK))
            return;

        // The tuple is evaluated from left to right, which is the order of the fields. The first
        // one is read only to move past it.
        var (_, kinds, reaches, data) = (
            record.Text(),
            record.Split('_').Rest(),
            record.Split('_').Rest(),
            record.Text()
        );
        var (pieces, suffix) = (data.Split('+'), "");
        var attacker = reaches[0].Split(':')[0];
        // Kinds, reaches and pieces belong together by position, so the index is taken before
        // reaches without targets are filtered out.
        foreach (var (i, reach) in reaches.Index().Where(reach => reach.Item.Contains(':')))
        {
            var targets = reach.Split(':')[1].Split('#');
            var kind = Read<ProgmType>(kinds[i]);
            Assert.All(targets, target => Standing(target));
            if (kind == ProgmType.DirDmg)
                suffix = Hit(targets, pieces[i]);
            else
                Apply(kind, attacker, targets, pieces[i]);
            // A FlowATK has five more fields for each reach with targets, and the fifth holds its
            // hits.
            if (situation == Situation_B.FlowATK)
                suffix = Hit(targets, record.Take(5)[4]);
        }

        // What the targets' defences do to the attacker comes after the effects. The last part of
        // such an entry is the HP lost.
        foreach (var entry in suffix.Split('*', StringSplitOptions.RemoveEmptyEntries).Select(e => e.Split('&', '%')))
        {
            if (Read<ProgmType>(entry[0]) is ProgmType.ReturnDmgDef or ProgmType.BlockDmg)
                Lose(attacker, int.Parse(entry[^1], CultureInfo.InvariantCulture));
        }
    }

    string Hit(string[] targets, string data)
    {
        var parts = data.Split('~');
        foreach (var (target, piece) in targets.Zip(parts[0].Split('#')))
        {
            // Each hit is rounded and taken on its own, with halves rounded to even. At a block of
            // 0.5 a hit of 25 loses 25 - 12 = 13, so two of them lose 26 and not 25. A further hit
            // on a monster that has just fainted throws.
            foreach (var hit in piece.Split('_')[0].Split(';').Select(int.Parse))
                Lose(target, hit - (int)MathF.Round(blocks.GetValueOrDefault(Side(target)) * hit));
        }
        return parts.ElementAtOrDefault(1) ?? "";
    }

    void Apply(ProgmType kind, string attacker, string[] targets, string data)
    {
        var values = data.Split(';', ':');
        switch (kind)
        {
            // "CC" and "NR" leave the condition as it is. Otherwise there is one number for each
            // target, and those outside 0 to 5 set nothing.
            case ProgmType.Status when !data.Contains("CC") && data != "NR":
                foreach (
                    var (target, state) in targets
                        .Zip(values.Select(int.Parse))
                        .Where(set => set.Second is >= 0 and < 6)
                )
                    Standing(target).Condition = (MonState)state;
                break;
            case ProgmType.RecoverHP when data != "-1":
                // The values after the type are the new HP, not the amounts healed. With
                // EqualDistr the attacker's own value comes first.
                var units = Read<RecoverType>(values[0]) == RecoverType.EqualDistr ? [attacker, .. targets] : targets;
                foreach (var (unit, hp) in units.Zip(values.Skip(1)))
                    Set(unit, hp);
                break;
            case ProgmType.RevInHurt or ProgmType.ModHpRanks when data[0] != '-':
                Set(targets[0], values[0]);
                break;
            case ProgmType.SATKCusPower:
                // The data is the target's new HP, and the attacker faints.
                Set(targets[0], data);
                Set(attacker, "0");
                break;
            case ProgmType.ReturnDmgATK:
                Lose(targets[0], int.Parse(data, CultureInfo.InvariantCulture));
                break;
            case ProgmType.BlockDmg:
                blocks[Side(targets[0])] = new PayloadReader([values[1]]).Float();
                break;
            case ProgmType.ForceSwitchMon when data[0] != '-':
                // The condition must go before SendIn, because Standing looks up whichever monster
                // is in front at that moment.
                Standing(targets[0]).Condition = MonState.None;
                SendIn(Side(targets[0]), int.Parse(data, CultureInfo.InvariantCulture));
                break;
        }
    }

    void EndTurn(string element)
    {
        var parts = element
            .Split('*', StringSplitOptions.RemoveEmptyEntries)
            .Select(part => part.Split('_'))
            .SelectMany(part => part[1].Split('#'), (part, entry) => (Kind: Read<Situation_C>(part[0]), Entry: entry))
            .ToLookup(part => part.Kind, part => part.Entry.Split(':', ';', '&'));
        // The record gives HP after the loss, counted from before the extra attacks, so the
        // difference is fixed here with ToList. From 50 HP, an entry of 44 means a loss of 6;
        // after an extra attack of 10 the monster must stand at 34. Worked out later, the loss
        // would be wrong.
        var losses = parts[Situation_C.ReduceHPState]
            .Concat(parts[Situation_C.ReduceHPOtherState])
            .Select(entry =>
                (Unit: entry[0], Loss: Standing(entry[0]).Hp - int.Parse(entry[1], CultureInfo.InvariantCulture))
            )
            .ToList();

        foreach (var entry in parts[Situation_C.AddState])
            Standing(entry[0]).Condition = Enum.Parse<MonState>(entry[1]);
        foreach (var entry in parts[Situation_C.ExtraATK])
            Hit([entry[1]], entry[2]);
        losses.ForEach(entry => Lose(entry.Unit, entry.Loss));
        foreach (var kind in new[] { Situation_C.ReduceHPSkill, Situation_C.Absorb, Situation_C.AddHPSkill })
        {
            // After the first part an entry holds pairs of unit and new HP. Entries of one skill
            // are applied together, and as these are absolute values, the last one for a unit
            // stands.
            foreach (
                var change in parts[kind]
                    .GroupBy(entry => entry[0])
                    .SelectMany(skill => skill)
                    .SelectMany(e => e[1..].Chunk(2))
            )
                Set(change[0], change[1]);
        }
        foreach (var entry in parts[Situation_C.DontActReturnDmg])
            Lose(entry[0], int.Parse(entry[2], CultureInfo.InvariantCulture));
    }

    // A client has no view of a monster that has fainted, so no record may touch one.
    MonsterRecord Standing(string unit) =>
        this[Side(unit)] is { IsFainted: false } monster
            ? monster
            : throw new InvalidDataException($"{unit} has fainted");

    /// <summary>
    /// Healing passes through Lose as a negative loss: from 20 HP to 35 is a loss of -15.
    /// </summary>
    void Set(string unit, string hp) => Lose(unit, Standing(unit).Hp - int.Parse(hp, CultureInfo.InvariantCulture));

    void Lose(string unit, int amount)
    {
        var monster = Standing(unit);
        monster.Hp = Math.Max(0, monster.Hp - amount);
        if (monster.IsFainted)
            monster.Condition = MonState.None;
    }

    static PVETeam Side(string token) => Enum.Parse<PVETeam>(token);

    T Read<T>(string token)
        where T : struct, Enum
    {
        var value = new PayloadReader([token]).Enum<T>();
        // The caller owns this set and can see from it which kinds the records have covered. Equal
        // numbers from different enum types stay separate entries.
        seen.Add(value);
        return value;
    }
}
