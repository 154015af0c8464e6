using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Master Oak-Arm asks the player to see to the three monsters. Until he has spoken, each of them only has its say.
/// The player keeps the controls between the talks.
/// </summary>
sealed class Quest_M_2180b : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        switch (TalkedTo?.nameKey)
        {
            case null or NPCNameKey.FightMan:
                break;
            case NPCNameKey.Qb16107:
                await Dialog(1);
                return;
            case NPCNameKey.Qb16108:
                await Dialog(2);
                return;
            case NPCNameKey.Qb16109:
                await Dialog(3);
                return;
            default:
                // Someone else who lists the step has nothing to say to it: the player must not be left held.
                AllowControl();
                return;
        }

        var fightMan = await Find(NPCNameKey.FightMan);
        Unsign(fightMan);
        FaceEachOther(fightMan, player);
        await Dialog(0);
        await Advance(awaiting: "2181");
        AllowControl();
    }
}
