/*
 * Empties the stamina, steps into a trainer's sight and follows the talk until the player can walk
 * again. A dialog is opened by hand during the walk-up, to show that the trainer still gets to
 * speak afterwards.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>A trainer lets a player without stamina go, and walks back.</summary>
sealed class TiredJourney() : TravellerJourney(new(65, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        // Zero stamina is what makes this meeting end in talk alone.
        player.SetStamina(0);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TakeStep(RoleDir.right);

        // A conversation that opens during the walk-up only makes the trainer wait.
        Bot.WaitUntil(() => BattleSearch.waiting);
        // Opened only once the trainer is on the way, since the interruption is what is tested.
        UIDialogMenu.Instance!.OpenDefault("6009", null);
        Bot.WaitUntil(() => !BattleSearch.waiting);
        Bot.WaitUntil(() => Bot.SeesText(Localization.Get("findDustBin")));
        Bot.Wait(3);
        Bot.Press(Key.Ok);
        Bot.WaitForText(Localization.Get("k2033"));
        Bot.ReadDialog();
        Bot.WaitUntil(() => Bot.CanWalk);
        Bot.Wait(2);
        // Checked after two more seconds, so that control must have lasted, and the trainer must
        // stand on (66, 35) again.
        Check.That(Bot.CanWalk && RoleManager.Instance.GetNPCByNameKey("npcDob")!.IsInPoint(66, 35));
    }
}
