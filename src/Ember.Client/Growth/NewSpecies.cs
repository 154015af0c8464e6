using Ember.Client.Monster;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.Growth;

/// <summary>The record of a monster that has become another species, as evolution and super evolution reply it.</summary>
internal static class NewSpecies
{
    /// <summary>Writes the reply into the monster that it names; null, and no change, when there is none.</summary>
    public static (MonsterInfo Monster, string NewSkills)? Apply(PayloadReader body, string what)
    {
        Log.Info($"{what}={body.Remaining}");
        var hashId = body.Text();
        var (speciesId, level, exp, maxHp) = (body.Text(), body.Int(), body.Int(), body.Int());
        var learned = body.Split(';').Rest();
        var (atk, def, satk, sdef, spe, maxExp) = (
            body.Int(),
            body.Int(),
            body.Int(),
            body.Int(),
            body.Int(),
            body.Int()
        );
        var newSkills = body.Text();
        if (MonMainInfoDispatch.Instance.GetMonster(hashId) is not { } monster)
            return null;

        monster.setMonId(speciesId);
        (monster.lv, monster.exp, monster.b_max_hp, monster.learned_skills) = (level, exp, maxHp, learned);
        (monster.b_atk, monster.b_def, monster.b_satk, monster.b_sdef, monster.b_spe, monster.max_exp) = (
            atk,
            def,
            satk,
            sdef,
            spe,
            maxExp
        );
        monster.setHp(monster.max_hp());
        HandBookDispatch.Instance.UpdateCatptedMon(monster);
        return (monster, newSkills);
    }
}
