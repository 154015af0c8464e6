using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Server.Storage;

namespace Ember.Server.Monster;

/// <summary>The new skills that a monster may still take for free, in the place of one that it has.</summary>
[SaveSection("SkillOffers")]
public sealed class SkillOffers
{
    [SaveName("MonsterId")]
    public string MonsterId { get; set; } = "";

    [SaveName("Skills")]
    public List<string> Skills { get; set; } = [];

    /// <summary>Offers those of the new skills that found no free place.</summary>
    public void Open(MonsterRecord monster, List<string> skillIds) =>
        (MonsterId, Skills) = (monster.Id, [.. skillIds.Except(monster.Skills.Keys)]);

    public void Take(MonsterRecord monster, string skillId) =>
        Rule.Require(monster.Id == MonsterId && Skills.Remove(skillId));
}
