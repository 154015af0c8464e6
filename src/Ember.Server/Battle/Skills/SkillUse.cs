/*
 * Takes one skill from the choice of targets to the strings of its action record. Play rolls to
 * hit each target, strikes if the skill deals hits, and hands the parsed effects in their order to
 * Apply, which runs the rule from EffectTable. Outcomes gather in reports, one for each ProgmType,
 * and Record turns them into text. An instance serves a single Play, as reports is not emptied
 * between calls.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>One use of a skill: whom it reaches, what it does to them, and the action record that tells of it.</summary>
sealed class SkillUse(Fight battle, Move move)
{
    readonly List<SkillEffect> effects = move.Skill.effects.ConvertAll(SkillEffect.Parse);
    /// <summary>
    /// Order matters: Record writes keys, targets and data as separate strings, which match up only
    /// by position.
    /// </summary>
    readonly OrderedDictionary<ProgmType, Report> reports = [];

    public Fight Battle => battle;
    public Side User => move.User;
    public SkillInfoBean Skill => move.Skill;
    public bool IsAttack => Skill.damageType != DamageType.Buff;
    /// <summary>
    /// Also true after a miss or a failed dodge, which return before anything is reported;
    /// Readiness reads it after Play.
    /// </summary>
    public bool CameToNothing => reports.Count == 0;
    public int DamageDealt { get; set; }

    public SkillEffect? Effect(EffectKind kind) => effects.Find(effect => effect.Kind == kind);

    public List<string> Play(string chaos)
    {
        // A dodge in turn 4 makes one in turn 5 fail. The failure does not set LastDodgeTurn, so
        // turn 6 works again.
        if (Effect(EffectKind.Dodge) != null && User.Stance.LastDodgeTurn == battle.TurnNumber - 1)
            return Payload.Of(Situation_B.UseFailedSkill, User.Id);

        // Kept in a variable because a random target would be picked anew by a second call, and a
        // miss must name those aimed at.
        var aimedAt = Targets();
        var reached = aimedAt.FindAll(Hits);
        if (reached is [])
            return Payload.Of(Situation_B.Miss, Reach(aimedAt));

        var attack = new Attack(this);
        var dealsHits = IsAttack && Effect(EffectKind.Sacrifice) == null;
        if (dealsHits)
            reports[ProgmType.DirDmg] = new(reached, attack.Strike(reached));

        // Needs exactly one target reached and still standing after the first strike; only then is
        // the chance rolled.
        if (Effect(EffectKind.FollowUp) is { } again && reached is [{ Stands: true }] && battle.Roll(again.Chance))
        {
            // The client drops whatever else the skill does, and reads only the last string of the follow-up.
            var second = attack.Strike(reached) + attack.Aftermath();
            return Payload.Of(Situation_B.FlowATK, chaos, Record(), Situation_B.Normal, Record()[..^1], second);
        }

        effects.ForEach(effect => Apply(effect, reached));
        // Writing to a key that is already there keeps its first place, so the hits still lead the
        // record.
        if (dealsHits)
            reports[ProgmType.DirDmg] = new(reached, reports[ProgmType.DirDmg].Data + attack.Aftermath());
        return Payload.Of(Situation_B.Normal, chaos, Record());
    }

    List<Side> Targets()
    {
        var foes = battle.Foes(User).ToList();
        // The aimed foe may no longer be among the foes, in which case the first takes its place.
        return Skill.damageTarget switch
        {
            AffectTarget.Enemy => [foes.Find(foe => foe.Id == move.Aim) ?? foes[0]],
            AffectTarget.RandomEnemy => [battle.Pick(foes)],
            AffectTarget.Enemies => foes,
            AffectTarget.Members => [.. battle.Friends(User)],
            _ => [User],
        };
    }

    bool Hits(Side target) =>
        target.IsFriendly == User.IsFriendly
        || battle.Roll(Formulas.HitChance(Skill.accuracy, User.Stance.Stage(ModRanks.HIT)));

    void Apply(SkillEffect effect, List<Side> reached)
    {
        // The client keeps one entry for each kind of report.
        if (EffectTable.Find(effect.Kind) is not var (shownAs, apply) || reports.ContainsKey(shownAs))
            return;

        List<Side> targets = effect.OnUser ? [User] : reached;
        // Each target gets its own roll, and a dodging foe is left out even when the skill itself
        // reached it.
        targets = targets.FindAll(target =>
            target.Stands
            && (target.IsFriendly == User.IsFriendly || target.Stance.Under(EffectKind.Dodge) == null)
            && battle.Roll(effect.Chance)
        );
        var needsTargets = !EffectTable.FallsBackOnUser(effect.Kind);
        // Rules that fall back on the user may get an empty target list, so they must not read
        // Cast.Target.
        if (User.Stands && !(needsTargets && targets is []) && apply(new(this, effect, targets)) is { } report)
            reports[shownAs] = report;
    }

    List<string> Record() =>
        CameToNothing
            ? Payload.Of(Skill.skillId, ProgmType.ModRank, User.Id, TurnMarks.SkillFailed)
            : Payload.Of(
                Skill.skillId,
                Payload.Join('_', reports.Keys),
                Payload.Join('_', reports.Values.Select(report => Reach(report.Targets))),
                Payload.Join('+', reports.Values.Select(report => report.Data))
            );

    string Reach(List<Side> targets) => Payload.Join(':', User.Id, Payload.Join('#', targets.Select(side => side.Id)));
}
