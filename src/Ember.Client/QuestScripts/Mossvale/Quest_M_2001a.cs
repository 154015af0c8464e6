/*
 * Walks the player to the gate for a short talk, then moves the friend to his next post, ready for
 * step 2001b.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend next door waits at the garden gate, and runs ahead.</summary>
sealed class Quest_M_2001a : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        ActiveCurQuestRequest();
        var rival = await Find(NPCNameKey.Rival);

        rival.TowardToRole(player);
        await Mark(player);
        // Math.Sign keeps the middle leg to a single row at most: a friend two rows higher still
        // gives Up(1).
        await Walk(player, Left(1), IfAny(Up(Math.Sign(rival.tY - player.tY))), Left(1));
        await DialogIfListed(0);
        move_status = true;
        await Walk(rival, Up(5));
        Place(rival, 25, 24);
        rival.SetDirection(RoleDir.down);
        await Finish(awaiting: "2001b");
    }
}
