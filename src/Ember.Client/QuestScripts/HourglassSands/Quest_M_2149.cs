using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Saffron comes up the track to the player with what she found at the wells.</summary>
sealed class Quest_M_2149 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    /// <summary>The column where the player ends up; she passes it one column over.</summary>
    const int MeetX = 197;
    const int MeetY = 146;

    protected override async Routine Play()
    {
        BeginHere();
        var xila = await Find(NPCNameKey.XiLa);

        await Mark(player);
        Show(xila);
        var up = MeetY + 1 - xila.tY;
        if (player.tX == MeetX)
            await Walk(xila, Right(1), Up(up), Left(1));
        else
            await Walk(xila, Up(up));
        var across = MeetX - player.tX;
        await Walk(player, Up(MeetY - player.tY), across > 0 ? Right(across) : null, across < 0 ? Left(-across) : null);
        FaceEachOther(player, xila);
        await Dialog(0);
        await Mark(xila);
        await Dialog(1);
        await AwardQuest();
        await Finish(awaiting: "2150");
    }
}
