/*
 * Steps into a trainer's sight with no stamina and checks that he talks but does not fight. Seed
 * empties the stamina after the base seeding, and Play then takes the step.
 */
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Journeys.Story;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Maps;

namespace Ember.Journeys.Exploring;

/// <summary>A trainer lets a player without stamina go, and walks back.</summary>
sealed class TiredJourney() : TravellerJourney(new(65, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.SetStamina(0);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TakeStep(RoleDir.right);
        Bot.WaitForText(Localization.Get("k2033"));
        Bot.ReadDialog();
        Bot.WaitUntil(() => Bot.CanWalk);
        // Waits on after control returns, so that a late challenge would show and the trainer has
        // time to reach his place.
        Bot.Wait(2);
        Check.That(Bot.CanWalk && RoleManager.Instance.GetNPCByNameKey("npcDob")!.IsInPoint(66, 35));
    }
}
