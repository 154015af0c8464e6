using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The battle against the Warden of Vanehill, for the third badge; her words go on in the next step.</summary>
sealed class Quest_M_2046 : QuestBase
{
    const string Quest = "1027";

    protected override async Routine Play()
    {
        // The scene holds the controls through the battle, so that the Warden's last words are not said over the HUD.
        Begin();
        var muhang = await Find(NPCNameKey.Muhang);

        muhang.RemoveTaskSign();
        muhang.TowardToRole(player);
        await Dialog(0);
        if (!await BattleWith(muhang, FightSceneType.Wind))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        await Advance(awaiting: "2047");
        await AwardOf(Quest, 0..3);
        await AwardOf(Quest, 3..4, UIType.Panel);
        ChainTo("2047");
    }
}
