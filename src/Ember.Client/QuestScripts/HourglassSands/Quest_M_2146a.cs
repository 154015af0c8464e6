using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Saffron hears the news and hurries off up the road, to wait for the player by the wells.</summary>
sealed class Quest_M_2146a : QuestBase
{
    /// <summary>Where she waits, whichever way she went round the player.</summary>
    const int WaitsAtX = 136;
    const int WaitsAtY = 82;

    protected override async Routine Play()
    {
        Begin();
        var xila = await Find(NPCNameKey.XiLa);

        Unsign(xila);
        await Dialog(0);
        await Mark(xila);
        await Dialog(1);
        if (xila.tX < player.tX)
            await Walk(xila, Up(1), Right(6), Up(4));
        else
            await Walk(xila, Right(6), Up(5));
        Place(xila, WaitsAtX, WaitsAtY);
        xila.SetDirection(RoleDir.down);
        Unsign(xila);
        Sign(xila, TaskSignType.ContinueM);
        await Finish();
    }
}
