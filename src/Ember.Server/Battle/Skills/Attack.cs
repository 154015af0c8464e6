/*
 * Works out the hits of one skill use, applies them and writes the damage data. Strike goes
 * through the targets; for each, Land takes shield and block into account and React handles what
 * the target does in return. What is owed to the attacker is only summed up meanwhile, so
 * Aftermath has to come after Strike, and an instance serves a single use.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The hits of one skill, and what their targets do back.</summary>
sealed class Attack(SkillUse use)
{
    readonly Fight battle = use.Battle;
    readonly Side user = use.User;
    readonly List<string> bristled = [];
    int pricked;
    int turnedBack;
    int shielded;

    /// <summary>Hits the targets and returns the damage data.</summary>
    public string Strike(List<Side> targets) => Payload.Join('#', targets.ConvertAll(Strike));

    /// <summary>Applies what comes back at the attacker after all its effects, and returns the damage data's suffix.</summary>
    public string Aftermath()
    {
        List<string> entries = [];
        if (shielded > 0)
            Add(ProgmType.BlockToHPShield, shielded);
        if (bristled.Count > 0)
            Add(ProgmType.ModRankByDmg, Payload.Join('#', bristled));
        // Thorns come before the block, and CanBeHurt is asked again for each. An attacker with 10
        // HP that owes 12 to thorns loses 10, falls, and is spared the blocked damage.
        if (pricked > 0 && CanBeHurt())
            Add(ProgmType.ReturnDmgDef, user.Hurt(pricked));
        if (turnedBack > 0 && CanBeHurt())
            Add(ProgmType.BlockDmg, Payload.Join('%', user.Id, user.Hurt(turnedBack)));
        return entries is [] ? "" : "~" + Payload.Join('*', entries);

        bool CanBeHurt() => user.Stands && !battle.EnemyDrivenOff;

        void Add(ProgmType kind, object data) => entries.Add(Payload.Join('&', kind, data));
    }

    /// <summary>The damage of one hit, before any shield or block.</summary>
    public int Damage(Side target, bool isCritical = false)
    {
        var (skill, mine, theirs) = (use.Skill, user.Stats, target.Stats);
        var element = (M_Attribute)user.ElementOf(skill);
        var isPhysical = skill.damageType == DamageType.Physical;
        var attack = isPhysical
            ? Staged(user, mine.Attack, ModRanks.ATK)
            : Staged(user, mine.SpecialAttack, ModRanks.SATK);
        var defence = isPhysical
            ? Staged(target, theirs.Defence, ModRanks.DEF)
            : Staged(target, theirs.SpecialDefence, ModRanks.SDEF);

        // The random share leaves more than 90% and at most 100% of the hit.
        var factor = Effectiveness(target) * (1 - Formulas.Spread * battle.Random.NextDouble());
        if (user.Is(element))
            factor *= Formulas.OwnElementBonus;
        if (isCritical)
            factor *= Formulas.CriticalBonus;
        if (isPhysical && user.Monster.Condition == MonState.Burn)
            factor *= Formulas.BurntAttack;
        if (user.Stance.Under(EffectKind.Empower)?.Effect is { } boost && boost.Element == element)
            factor *= 1 + boost.Amount / 100.0;
        // Power 80 at level 42 with equal attack and defence gives 50; a factor of 1.25 makes it
        // 62.5, which rounds to the even 62.
        return Formulas.Damage(skill.power, user.Monster.Level, attack, defence, factor);

        static double Staged(Side side, int stat, ModRanks stage) => Formulas.Staged(stat, side.Stance.Stage(stage));
    }

    /// <summary>
    /// A monster that hits itself does so at neutral effectiveness, whatever its elements.
    /// </summary>
    float Effectiveness(Side target) => target == user ? 1 : battle.Effectiveness(user.ElementOf(use.Skill), target);

    string Strike(Side target)
    {
        if (target.Stance.Under(EffectKind.Dodge) != null)
            return Payload.Join('_', 0, DmgType.NoEffect);

        var keen = use.Effect(EffectKind.Keen) != null;
        // Rolled once, so all hits of a flurry are critical or none is. An Amount of 5 gives 2 to
        // 5 hits, fewer if the target falls first.
        var isCritical = target != user && battle.Roll(Formulas.CriticalChance(user.Stance.Stage(ModRanks.CRI), keen));
        var count = use.Effect(EffectKind.Hits) is { } flurry ? battle.Random.Next(2, flurry.Amount + 1) : 1;
        var hpBefore = target.Monster.Hp;

        List<int> hits = [];
        while (hits.Count < count && target.Stands)
            hits.Add(Land(target, Damage(target, isCritical)));
        // The difference in HP is the real loss, without what was soaked, blocked or beyond the HP
        // left.
        if (target != user)
            React(target, hpBefore - target.Monster.Hp);

        var type = Effectiveness(target) switch
        {
            > 1 => DmgType.Restraint,
            < 1 => DmgType.AttWeak,
            _ => DmgType.Normal,
        };
        return Payload.Join(
            '_',
            Payload.Join(';', hits),
            isCritical ? Payload.Join(';', DmgType.Critical, type) : type
        );
    }

    /// <summary>Returns the hit as it is sent: after the shield, but before the block, which the client takes off itself.</summary>
    int Land(Side target, int damage)
    {
        // A blow of 50 against a shield of 20 and a block share of 0.5 soaks 20, blocks 15, costs
        // 15 HP and returns 30.
        var soaked = Math.Min(damage, target.Stance.ShieldHp);
        target.Stance.ShieldHp -= soaked;
        shielded += soaked;

        var hit = damage - soaked;
        var blocked = target.Blocked(hit);
        // No more is turned back than the blocker had to lose, so that a blow far past its HP is not paid back in full.
        turnedBack += Math.Min(blocked, target.Monster.Hp);
        // Must follow the sum above, which needs the HP from before the hit.
        target.Hurt(hit - blocked);
        return hit;
    }

    void React(Side target, int lost)
    {
        var stance = target.Stance;
        use.DamageDealt += lost;
        stance.ThisTurn.DamageTaken += lost;
        stance.ThisTurn.LastAttacker = user;
        // Thorns are used up by the first skill that lands. They prick for a share of the whole
        // loss, rounded down: 50% of 33 is 16.
        if (stance.Lasting.Remove(EffectKind.Thorns, out var thorns))
            pricked += lost * thorns.Effect.Amount / 100;

        // The stage shifts only if the change fits in full: at stage 3 a rise of 2 would pass the
        // limit of 4, so nothing happens.
        if (
            target.Stands
            && stance.Under(EffectKind.Bristle)?.Effect.Stages[0] is var (stat, change)
            && stance.Room(stat, change) == change
        )
        {
            stance.Shift(stat, change);
            bristled.Add(Payload.Join(':', target.Id, stat, change));
        }
    }
}
