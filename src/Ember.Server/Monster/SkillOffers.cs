using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Server.Monster;

/// <summary>The new skills that a monster may still take for free, in the place of one that it has.</summary>
public sealed class SkillOffers
{
    public string MonsterId { get; set; } = "";
    public List<string> Skills { get; set; } = [];

    /// <summary>Offers those of the new skills that found no free place.</summary>
    public void Open(MonsterRecord monster, List<string> skillIds) =>
        (MonsterId, Skills) = (monster.Id, [.. skillIds.Except(monster.Skills.Keys)]);

    public void Take(MonsterRecord monster, string skillId) =>
        Rule.Require(monster.Id == MonsterId && Skills.Remove(skillId));
}
