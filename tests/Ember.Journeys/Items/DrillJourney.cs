/*
 * Puts the player in a cave with a single drill, uses it from the backpack and waits for an area
 * that is not a cave. The count is read after control returns, and zero shows the drill was spent.
 */
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Journeys.Items;

/// <summary>The drill leads out of a cave, and is used up.</summary>
sealed class DrillJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Grant(ItemIds.HoleDrill);
        player.Place = new(139, 104, MapAreaType.TM_Wood, GameAreaType.Ca_WO_D1_Re);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.UseItem(ItemIds.HoleDrill);
        Bot.WaitUntil(() => !MapPlayerDispatch.area_type.IsCave());
        Bot.RegainControl();
        Check.Equal(0, BagMoves.Held(ItemIds.HoleDrill));
    }
}
