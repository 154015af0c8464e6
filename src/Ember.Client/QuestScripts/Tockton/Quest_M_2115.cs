using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// The door of the Works. Sprocket's key in the cog slot sends the warder away and the friends go in; the bell only
/// brings a refusal. Talks while the step is current are hints, and the step stays.
/// </summary>
sealed class Quest_M_2115 : QuestBase
{
    protected override async Routine Play()
    {
        if (Trigger is CheckPointQuest { pass: var pass })
        {
            LockControl();
            var kevin = await Find(NPCNameKey.Kevin);
            if (pass)
                await GoIn(kevin);
            else
                await Refused();
            return;
        }

        if (TalkedTo is not { } npc)
            await Refused();
        else
        {
            await Dialog(npc.nameKey == NPCNameKey.Kevin ? 0 : 1);
            AllowControl();
        }
    }

    static async Routine GoIn(NPCBase kevin)
    {
        var door = await Find(NPCNameKey.Quest2115Door);
        var rival = await Find(NPCNameKey.Rival);

        Hide(door);
        await Walk(kevin, Down(1), Right(3), Up(0));
        move_status = true;
        player.SetDirection(RoleDir.down);
        await Dialog(2);
        await Walk(kevin, Down(1), Up(0));
        // A column short of Sprocket, whom he would stand right below.
        await Walk(rival, Right(3));
        rival.SetDirection(RoleDir.up);
        await Dialog(3);
        await Walk(rival, Left(2), Up(1));
        Hide(rival);
        await Finish();
    }

    /// <summary>The warder's word, and one step back from the door, facing it.</summary>
    static async Routine Refused()
    {
        await DialogLost();
        await Walk(player, Down(1), Up(0));
        AllowControl();
    }
}
