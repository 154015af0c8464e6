using Ember.Server.Core;
using Ember.Server.Monsters;

namespace Ember.Server.Roster;

/// <summary>The new skills that a monster may still take for free, in the place of one that it has.</summary>
public sealed class SkillOffers
{
    public string MonsterId { get; set; } = "";
    public List<string> Skills { get; set; } = [];

    /// <summary>Equips the first skills while there is room, as the client does without asking, and offers the rest.</summary>
    public void Open(Bestiary bestiary, Monster monster, List<string> skillIds)
    {
        var room = Monster.MaxSkills - monster.Skills.Count;
        foreach (var skillId in skillIds.Take(room))
            bestiary.Equip(monster, skillId);
        (MonsterId, Skills) = (monster.Id, [.. skillIds.Skip(room)]);
    }

    public void Take(Monster monster, string skillId) =>
        Rule.Require(monster.Id == MonsterId && Skills.Remove(skillId));
}
