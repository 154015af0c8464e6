using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;

namespace Ember.Server.Monsters;

/// <summary>Gives the monsters that rewards name.</summary>
sealed class MonsterAwardHandler() : Handler(ServerProtocol.Monster, MonsterType.Common), IListener<MonsterAwarded>
{
    const int AwardedLevel = 5;

    public void On(Player player, MonsterAwarded award)
    {
        for (var i = 0; i < award.Count; i++)
            player.PushMonster(player.Adopt(award.SpeciesId, AwardedLevel));
    }
}
