/*
 * Tries a rock by using it and a block by walking into it, with no gear, and checks that both
 * tiles are still blocked.
 */
using Ember.Journeys.Map;
using Ember.Tables.Map;
using static Ember.Journeys.Map.ExploringMoves;

namespace Ember.Journeys.Map;

/// <summary>Without tools, rock and block stay where they are.</summary>
sealed class BareHandsJourney() : ExplorerJourney(new(139, 104, MapAreaType.TM_Wood, GameAreaType.Ca_WO_D1_Re))
{
    protected override string[] Gear => [];

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Use(138, 104);
        Bot.Accept("k111010");
        Bot.WalkTo(143, 112);
        // The refused step must also bring up its message.
        Check.That(!Bot.TakeStep(RoleDir.right));
        Bot.Accept("k111032");
        Check.That(IsBlockedByObject(138, 104) && IsBlockedByObject(144, 112));
    }
}
