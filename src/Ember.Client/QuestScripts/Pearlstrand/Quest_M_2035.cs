using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;

namespace Ember.Client.QuestScripts;

/// <summary>The battle against the Warden of Bobbin Quay, for the second badge.</summary>
sealed class Quest_M_2035 : QuestBase
{
    const string Quest = "1020";

    protected override async Routine Play()
    {
        // The scene holds the controls through the battle, so that the Warden's last words are not said over the HUD.
        Begin();
        var miranda = await Stagecraft.Find(NPCNameKey.Miranda);

        miranda.RemoveTaskSign();
        Stagecraft.FaceEachOther(miranda, player);
        await Dialog(0);
        if (!await BattleWith(miranda, FightSceneType.Water))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        await Advance();

        move_status = false;
        await AwardOf(Quest, 0..3);
        await AwardOf(Quest, 3..4, UIType.Panel);
        await AwardOf(Quest, 4..5, UIType.Panel);
        AllowControl();
    }
}
