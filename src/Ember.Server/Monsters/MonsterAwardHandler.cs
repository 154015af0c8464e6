using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;

namespace Ember.Server.Monsters;

/// <summary>Gives the starter, and the monsters that rewards name.</summary>
sealed class MonsterAwardHandler() : Handler(ServerProtocol.Monster, MonsterType.Common), IListener<MonsterAwarded>
{
    /// <summary>The level at which the lesson in catching shows the monster that its quest then awards.</summary>
    const int AwardedLevel = 3;
    const int StarterLevel = 5;
    const int StarterTalent = 24;

    public override Stage Stage => Stage.Monsters;

    public override void OnRoleCreated(Player player)
    {
        var line = player.Tables.Rows(GameTables.SetsAllServer)[0].StarterLine(player.Role.StarterIndex);
        var starter = player.Adopt($"{line[0]}", StarterLevel);

        // No game should be harder for a bad first roll.
        Array.Fill(starter.Talents, StarterTalent);
        player.Bestiary.Heal(starter);
    }

    public void On(Player player, MonsterAwarded award)
    {
        for (var i = 0; i < award.Count; i++)
            player.PushMonster(player.Adopt(award.SpeciesId, AwardedLevel));
    }
}
