using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Saffron again, by the wells: stepping onto her road brings her over and back; talking to her only has her speak.
/// </summary>
sealed class Quest_M_2147 : QuestBase
{
    /// <summary>Her walk over, until she has walked it back; a scene cut short leaves it for the next to undo.</summary>
    MoveCtrlNode? walkedOver;

    protected override async Routine Play()
    {
        BeginHere();
        var xila = await Find(NPCNameKey.XiLa);

        Unsign(xila);
        if (TalkedTo is null)
        {
            xila.SetDirection(RoleDir.left);
            await Mark(xila);
            var across = xila.tX - player.tX - 1;
            if (across >= 1)
                walkedOver = await Walk(xila, Left(across));
        }
        else
            await Mark(xila);

        FaceEachOther(xila, player);
        await Dialog(0);
        if (walkedOver is { } walk)
        {
            await WalkBack(xila, walk);
            walkedOver = null;
            xila.SetDirection(RoleDir.down);
        }
        await Finish(awaiting: "2148");
    }
}
