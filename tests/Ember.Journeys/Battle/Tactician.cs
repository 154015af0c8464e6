using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Protocol;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Journeys.Battle;

/// <summary>
/// Gives the commands of a hard battle as a thoughtful player does: reads each enemy's elements as it comes in, and
/// the skills it is seen to use, sends out the member that fares best against it, strikes with the skill that hurts it
/// most, gives the member in play a potion from the bag when it is low, and, when it stands alone, brings back a fallen
/// member with a revive. One instance lasts a battle; what each kind of enemy was seen to do is kept in
/// <paramref name="foes"/>, as a player remembers it for the next try.
/// </summary>
public sealed class Tactician(Bot bot, Tactician.Foes foes)
{
    /// <summary>What each kind of enemy was seen to do, by its species.</summary>
    public sealed class Foes
    {
        /// <summary>The skills that it used.</summary>
        public Dictionary<string, HashSet<string>> Skills { get; } = [];

        /// <summary>How hard it hits: the last hit it was seen to take off a member, over what was reckoned for it.</summary>
        public Dictionary<string, float> Might { get; } = [];
    }

    /// <summary>A member in play is only called back for one that fares this many times better.</summary>
    const float SwitchMargin = 2;

    /// <summary>A member in play is given a potion below this share of its health.</summary>
    const float LowShare = 1 / 3f;

    /// <summary>A potion is only worth a turn if it gives back at least this share of the member's health.</summary>
    const float WorthwhileShare = 0.4f;

    const float OwnElementBonus = 1.25f;

    /// <summary>Longer than a turn takes over a link that has to be made again.</summary>
    const float TurnSeconds = 120;

    /// <summary>The enemy that the member in play was last weighed against.</summary>
    MonsterInfo? weighed;

    readonly Dictionary<string, int> spent = [];

    /// <summary>The member in play, the enemy it faced, and its health, at the last command.</summary>
    (MonsterInfo Member, MonsterInfo Enemy, int Hp)? seen;

    /// <summary>The potions drunk and revives used in this battle, by item.</summary>
    public IReadOnlyDictionary<string, int> Spent => spent;

    readonly List<MonsterInfo> met = [];

    /// <summary>The enemies that came into play in this battle, in their order.</summary>
    public IReadOnlyList<MonsterInfo> Met => met;

    /// <summary>
    /// Called at every frame of the battle: notes the skill that each enemy is shown using, as it begins, for the one
    /// that comes in after a fall takes the side over before the turn is over.
    /// </summary>
    public void Watch()
    {
        var playing = ActB_InProgress.Instance ? ActB_InProgress.Instance.dic_atk_skillId : [];
        foreach (var (side, skillId) in playing)
        {
            if (
                !side.IsOurs
                && begun.GetValueOrDefault(side) != skillId
                && side.Monster is { } enemy
                && FixedDataSkills.Instance.GetBean(skillId) is not null
            )
                Shown(enemy).Add(skillId);
        }
        begun.Clear();
        foreach (var (side, skillId) in playing)
            begun[side] = skillId;
    }

    /// <summary>The skill that each side was using at the last frame.</summary>
    readonly Dictionary<PVETeam, string> begun = [];

    HashSet<string> Shown(MonsterInfo enemy) =>
        foes.Skills.TryGetValue(enemy.Species.hashId, out var skills) ? skills : foes.Skills[enemy.Species.hashId] = [];

    public void Command()
    {
        var me = PVETeam.Me.Monster;
        var enemy = Enemy();
        if (enemy is not null && !met.Contains(enemy))
            met.Add(enemy);
        var hit = LastHit(me, enemy);
        if (!bot.Sees(BattleMoves.FightTab))
            bot.Tap($"{BattleMoves.TargetBox}/target1");
        else if (enemy is null)
            bot.GiveBestCommand();
        else if (me.IsFainted && Best(enemy, exceptInPlay: true) is { } relief)
            SendOut(relief);
        else if (me.IsFainted)
            bot.GiveBestCommand();
        else if (ShouldCallBack(me, enemy) is { } better)
            SendOut(better);
        else if (Revival(me, enemy) is var (fallen, revive))
            Use(revive, fallen);
        else if (Potion(me, hit) is { } potion)
            Drink(me, potion);
        else if (BestSkill(me, enemy) is { } skillId)
            bot.UseSkill(skillId);
        else
            bot.GiveBestCommand();
    }

    /// <summary>
    /// The monsters of a pool to field against a lineup seen before, as a player who lost to it chooses a team: first,
    /// for each enemy in its order, the one that fares best against it, and then those that fare best against all, each
    /// weighed against the best of the pool for every enemy, the higher level first between equals.
    /// </summary>
    public List<MonsterInfo> Choose(IReadOnlyCollection<MonsterInfo> pool, IReadOnlyList<MonsterInfo> lineup, int count)
    {
        var best = lineup.Select(enemy => pool.Max(member => Fresh(member, enemy))).ToList();
        float Share(MonsterInfo member, int enemy) => best[enemy] > 0 ? Fresh(member, lineup[enemy]) / best[enemy] : 0;
        var chosen = new List<MonsterInfo>();
        for (var enemy = 0; enemy < lineup.Count && chosen.Count < count; enemy++)
        {
            if (pool.Where(member => !chosen.Contains(member)).MaxBy(member => Share(member, enemy)) is { } answer)
                chosen.Add(answer);
        }
        chosen.AddRange(
            pool.Except(chosen)
                .OrderByDescending(member => Enumerable.Range(0, lineup.Count).Sum(enemy => Share(member, enemy)))
                .ThenByDescending(member => member.lv)
                .Take(count - chosen.Count)
        );
        return chosen;
    }

    /// <summary>How well a member at full health fares against an enemy.</summary>
    public float Fresh(MonsterInfo member, MonsterInfo enemy) =>
        BestSkill(member, enemy) is { } skillId
            ? member.max_hp() * Harm(member, skillId, enemy) / Taken(member, enemy)
            : 0;

    /// <summary>How well a member fares against an enemy: the hits it lasts, times the harm it does in each.</summary>
    /// <param name="hp">Its health, if not what it has now.</param>
    float Fares(MonsterInfo member, MonsterInfo enemy, float? hp = null)
    {
        if (member.IsFainted || BestSkill(member, enemy) is not { } skillId)
            return 0;
        return Math.Max(0, hp ?? member.hp) * Harm(member, skillId, enemy) / Taken(member, enemy);
    }

    /// <summary>
    /// What the enemy's strongest hit on a member takes, but for the enemy's strength: by the skills it has been seen
    /// to use, each against the guard that it strikes at, or, before it has shown any, by its own elements.
    /// </summary>
    float Taken(MonsterInfo member, MonsterInfo enemy)
    {
        var strongest = Shown(enemy)
            .Select(skillId => FixedDataSkills.Instance.GetBean(skillId)!)
            .Where(skill => skill.power > 0)
            .Select(skill =>
                skill.power
                * (Elements(enemy).Contains(skill.skillType) ? OwnElementBonus : 1)
                * Effectiveness(skill.skillType, member)
                / (skill.damageType == DamageType.Physical ? member.def() : member.sdef())
            )
            .DefaultIfEmpty(0)
            .Max();
        if (strongest > 0)
            return strongest;
        var guard = (member.def() + member.sdef()) / 2f;
        return Elements(enemy).Max(element => Effectiveness(element, member)) * OwnElementBonus / guard;
    }

    /// <summary>After the battle's first weighing, only a new enemy is reason to call the member in play back.</summary>
    MonsterInfo? ShouldCallBack(MonsterInfo me, MonsterInfo enemy)
    {
        if (weighed == enemy)
            return null;
        weighed = enemy;
        if (!CantLeaveMan.Instance.CanChangeMon(PVETeam.Me, log: false))
            return null;
        var best = Best(enemy, exceptInPlay: true);
        if (best is null)
            return null;
        // The member sent out takes the enemy's hit of this turn in place of the one called back.
        var entering = foes.Might.GetValueOrDefault(enemy.Species.hashId) * Taken(best, enemy);
        return Fares(best, enemy, best.hp - entering) > SwitchMargin * Fares(me, enemy) ? best : null;
    }

    /// <summary>
    /// What the member in play lost since the last command, if it faced the same enemy then: about what the enemy's
    /// next hit will take.
    /// </summary>
    int LastHit(MonsterInfo me, MonsterInfo? enemy)
    {
        var hit = seen is var (member, foe, hp) && member == me && foe == enemy ? Math.Max(0, hp - me.hp) : 0;
        seen = enemy is null ? null : (me, enemy, me.hp);
        // A hit that fells the member is cut short by the health it had left.
        if (hit > 0 && (!me.IsFainted || hit / Taken(me, enemy!) > foes.Might.GetValueOrDefault(enemy!.Species.hashId)))
            foes.Might[enemy!.Species.hashId] = hit / Taken(me, enemy!);
        return hit;
    }

    /// <summary>
    /// For a member in play that is low, the smallest potion held that makes up what it lacks, or else the largest,
    /// if that gives back enough to be worth the turn: more than a share of its health, and enough over the enemy's
    /// last hit that the member lasts a hit longer, or the turn drunk is only a turn not struck.
    /// </summary>
    static string? Potion(MonsterInfo member, int hit)
    {
        var (most, lacking) = (member.max_hp(), member.max_hp() - member.hp);
        if (member.hp >= most * LowShare)
            return null;
        var held = (FixedDataItem.Instance.GetItemIds(ItemType.Consu6, ConSubType.HPPotion) ?? [])
            .Where(potion => BackPackDispatch.Instance.GetItemCount(potion) > 0)
            .Select(potion => (Id: potion, Gives: Gives(potion)))
            .Where(potion =>
                potion.Gives >= most * WorthwhileShare
                && HitsLasted(member.hp + Math.Min(potion.Gives, lacking) - hit, hit) > HitsLasted(member.hp, hit)
            )
            .OrderBy(potion => potion.Gives)
            .ToList();
        return held.Count == 0 ? null : held.FirstOrDefault(potion => potion.Gives >= lacking, held[^1]).Id;
    }

    /// <summary>Gives the member in play a potion.</summary>
    void Drink(MonsterInfo member, string potion)
    {
        // The next hit is what the member has then short of what the potion gave back.
        if (seen is var (_, enemy, hp))
            seen = (member, enemy, Math.Min(member.max_hp(), hp + Gives(potion)));
        Use(potion, member);
    }

    /// <summary>
    /// When the member in play is the last standing and a revive is held: the fallen member that fares best against the
    /// enemy, and the revive. A member that comes back is one more to fight where the battle would end with the next
    /// fall, which is worth the turn.
    /// </summary>
    (MonsterInfo Fallen, string Revive)? Revival(MonsterInfo me, MonsterInfo enemy)
    {
        var revive = (FixedDataItem.Instance.GetItemIds(ItemType.Consu6, ConSubType.Revive) ?? []).FirstOrDefault(
            item => BackPackDispatch.Instance.GetItemCount(item) > 0
        );
        if (revive is null || PVETeam.Me.Team.Any(member => member != me && !member.IsFainted))
            return null;
        var fallen = PVETeam.Me.Team.Where(member => member.IsFainted).MaxBy(member => Fresh(member, enemy));
        return fallen is null || Fresh(fallen, enemy) == 0 ? null : (fallen, revive);
    }

    /// <summary>
    /// Uses an item of the bag on a member, and counts it once the bag shows it gone, which comes before the turn is
    /// played.
    /// </summary>
    void Use(string item, MonsterInfo member)
    {
        var held = BackPackDispatch.Instance.GetItemCount(item);
        bot.UseItemInBattle(item, member.m_order);
        bot.WaitUntil(
            () =>
                BackPackDispatch.Instance.GetItemCount(item) < held
                || bot.AwaitsCommand
                || bot.SeesResult
                || !bot.IsInBattle,
            seconds: TurnSeconds,
            what: $"{item} to be used"
        );
        if (BackPackDispatch.Instance.GetItemCount(item) < held)
            spent[item] = spent.GetValueOrDefault(item) + held - BackPackDispatch.Instance.GetItemCount(item);
    }

    /// <summary>The hits of a size that a health lasts; against hits not yet seen, the health itself.</summary>
    static int HitsLasted(int hp, int hit) => hit == 0 ? hp : Math.Max(0, (hp + hit - 1) / hit);

    static int Gives(string potion) => (int)FDItemExtra.Instance.getBean(potion)!.val1;

    void SendOut(MonsterInfo member)
    {
        weighed = Enemy();
        bot.SwitchTo(member.m_order);
    }

    static MonsterInfo? Enemy() =>
        new[] { PVETeam.PVEen1, PVETeam.PVEen2 }
            .Where(side => side.IsStanding)
            .Select(side => side.Monster)
            .FirstOrDefault();

    MonsterInfo? Best(MonsterInfo enemy, bool exceptInPlay) =>
        PVETeam
            .Me.Team.Where(member => !member.IsFainted && !(exceptInPlay && member == PVETeam.Me.Monster))
            .Where(member => Fares(member, enemy) > 0)
            .MaxBy(member => Fares(member, enemy));

    static string? BestSkill(MonsterInfo member, MonsterInfo enemy) =>
        BattleMoves
            .Usable(member)
            .Where(skillId => FixedDataSkills.Instance.GetBean(skillId)!.power > 0)
            .MaxBy(skillId => Harm(member, skillId, enemy));

    /// <summary>
    /// The damage of a skill, but for the enemy's level, which is the same whoever strikes. Its guard is reckoned from
    /// its kind's strengths, which the guide shows.
    /// </summary>
    static float Harm(MonsterInfo member, string skillId, MonsterInfo enemy)
    {
        var skill = FixedDataSkills.Instance.GetBean(skillId)!;
        var kind = FDSpeciesStrength.Instance.GetSpecStrength(enemy.Species.hashId);
        var (strength, guard) =
            skill.damageType == DamageType.Physical ? (member.atk(), kind?.def ?? 1) : (member.satk(), kind?.sdef ?? 1);
        var own = Elements(member).Contains(skill.skillType) ? OwnElementBonus : 1;
        // A flurry lands from two hits to its number, so half of both on average.
        var hits = skill
            .effects.Select(SkillEffect.Parse)
            .Where(effect => effect.Kind == EffectKind.Hits)
            .Select(effect => (2 + effect.Amount) / 2f)
            .DefaultIfEmpty(1)
            .Max();
        return skill.power
            * hits
            * skill.accuracy
            / 100f
            * (member.lv + 8)
            * strength
            / Math.Max(1, guard)
            * own
            * Effectiveness(skill.skillType, enemy);
    }

    static float Effectiveness(int element, MonsterInfo target) =>
        Elements(target)
            .Aggregate(1f, (factor, each) => factor * FDAttrRestraint.Instance.GetAttrRestraint(element, each));

    static int[] Elements(MonsterInfo monster) =>
        monster.isTwoAttr() ? [monster.Species.attribute1, monster.getAttri2()] : [monster.Species.attribute1];
}
