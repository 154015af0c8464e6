using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>The guard of Barrowmarket turns the player back, from afar and from close by, and returns to his post.</summary>
sealed class BlockadeJourney() : TravellerJourney(new(102, 54, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T2_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        var guard = RoleManager.Instance.GetNPCByNameKey(NPCNameKey.Intercept0)!;
        foreach (var x in (int[])[102, 100])
        {
            Bot.WalkTo(x, 55);
            Bot.TakeStep(RoleDir.up);
            Bot.Shot($"blockade_{x}");
            Bot.WaitUntil(() => UIDialogMenu.Instance!.opening);
            Check.Equal(x - 1, guard.tX);

            Bot.RegainControl();
            Check.Equal((x, 55), (Player.tX, Player.tY));
            Check.Equal((99, 56, RoleDir.right), (guard.tX, guard.tY, guard.roleDir));
        }
    }
}
