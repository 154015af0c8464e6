using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.Spine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// The player visits the three monsters in any order; each, once heard, goes off free. After the third a box says
/// they are all safe, and Master Oak-Arm waits to be spoken to.
/// </summary>
sealed class Quest_M_2181 : QuestBase
{
    const int Monsters = 3;
    const string AllSafe = "k151016";

    /// <summary>Visits since the step was last ended; only this run of the game remembers them.</summary>
    int Count;

    protected override async Routine Play()
    {
        var name_key = TalkedTo?.nameKey;
        switch (name_key)
        {
            case NPCNameKey.Qb16107:
                await Dialog(1);
                break;
            case NPCNameKey.Qb16108:
                await Dialog(2);
                break;
            case NPCNameKey.Qb16109:
                await Dialog(3);
                break;
            default:
                await Dialog(0);
                return;
        }

        var monster = await Find(name_key);
        if (++Count < Monsters)
        {
            Hide(monster);
            AllowControl();
            return;
        }

        Count = 0;
        Hide(monster);
        await Wait.For(accepted => UIConfirmationBox.Tell(AllSafe, accepted));
        await AwardQuest();
        await Advance(awaiting: "2182");
        AllowControl();
        var fightMan = await Find(NPCNameKey.FightMan);
        fightMan.SetDirection(RoleDir.up);
        Unsign(fightMan);
        Sign(fightMan, TaskSignType.AcceptM);
    }
}
