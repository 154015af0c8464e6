/*
 * Collects the HP changes of the turn's end in five lists, one for each source, and plays them in
 * a fixed order: conditions, binding, clearing lines, damage, drain, healing. Each reader replaces
 * what its list held, and playing drains it. The two condition lists store the HP lost, the three
 * skill lists the new HP, so their numbers must not be mixed.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>The HP that changes at the end of a turn: through conditions, and through skills that linger.</summary>
public sealed class ReduceHPState : MonoSingleton<ReduceHPState>
{
    readonly List<(PVETeam Unit, int Lost)> toCondition = [];
    readonly List<(PVETeam Unit, int Lost)> toBinding = [];
    readonly List<Change> damaged = [];
    readonly List<Change> drained = [];
    readonly List<Change> healed = [];

    public void AllUnitStateReduceHP(string data) => Refill(toCondition, Losses(data));

    public void AllUnitOtherStateReduceHP(string data) => Refill(toBinding, Losses(data));

    public void AllUnitReduceHPBySkill(string data) => Refill(damaged, Changes(data));

    public void AllUnitAddHPBySkill(string data) => Refill(healed, Changes(data));

    public void AllUnitAbsorbHPBySkill(string data)
    {
        drained.Clear();
        foreach (var entry in data.Entries('#', ';'))
        {
            // An entry such as 501;1:80&2:60 sets unit 1 to 80 and unit 2 to 60, both under skill
            // 501.
            var skillId = entry.Text();
            drained.AddRange(entry.Text().Entries('&', ':').Select(unit => Change.Read(skillId, unit)));
        }
    }

    public async Routine PlayStateReduceHP()
    {
        // The condition is not in the record but read from the unit now, so m_status must still
        // hold it.
        foreach (var (unit, lost) in toCondition.Drain())
            await AbnormalState.Instance.Suffer(unit, unit.Monster.m_status, lost);
        foreach (var (unit, lost) in toBinding.Drain())
        {
            // A unit that is no longer bound loses nothing here, and its entry is gone with the
            // drain.
            if (OtherStateMan.Instance.have_other_state(unit, MonState.Bound))
                await AbnormalState.Instance.Suffer(unit, MonState.Bound, lost);
        }
        // The clearing lines wait until both kinds of condition damage have played.
        OtherStateMan.Instance.clear_otherStateLog();

        // Units hit by the same skill change together, and the next skill waits for them.
        foreach (var skill in BySkill(damaged))
            await Wait.All([.. skill.Select(Play)]);
        // Drained HP changes one unit at a time, unlike damage and healing.
        foreach (var change in BySkill(drained).SelectMany(skill => skill))
            await Play(change);
        foreach (var skill in BySkill(healed))
            await Wait.All([.. skill.Select(Play)]);
    }

    static void Refill<T>(List<T> pending, IEnumerable<T> entries)
    {
        pending.Clear();
        // The entries are a lazy query that runs here, so Losses reads the unit's HP when the data
        // arrives: 100 now and 88 in the record give a loss of 12.
        pending.AddRange(entries);
    }

    /// <summary>The record names the new HP; the loss counts from the HP before any of the turn's end has played.</summary>
    static IEnumerable<(PVETeam, int)> Losses(string data) =>
        from entry in data.Entries('#', ':')
        let unit = entry.Token<PVETeam>()
        select (unit, unit.Monster.hp - entry.Int());

    /// <summary>
    /// The skill is read first, and Change.Read goes on with the same reader for unit and HP.
    /// </summary>
    static IEnumerable<Change> Changes(string data) =>
        data.Entries('#', ':').Select(entry => Change.Read(entry.Text(), entry));

    /// <summary>
    /// Groups come in the order in which their skills first appear.
    /// </summary>
    static IEnumerable<IEnumerable<Change>> BySkill(List<Change> pending) =>
        pending.Drain().GroupBy(change => change.SkillId);

    static Routine Play(Change change) => change.Unit.SetHp(change.NewHp);

    sealed record Change(string SkillId, PVETeam Unit, int NewHp)
    {
        public static Change Read(string skillId, PayloadReader fields) =>
            new(skillId, fields.Token<PVETeam>(), fields.Int());
    }
}
