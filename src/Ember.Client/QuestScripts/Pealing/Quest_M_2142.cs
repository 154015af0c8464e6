using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Lady Peal, Warden of Pealing, tries the traveller's team for the badge of the bells.</summary>
sealed class Quest_M_2142 : QuestBase
{
    const string BadgeQuest = "1063";

    protected override async Routine Play()
    {
        Begin();
        var lani = await Find(NPCNameKey.Lani);

        Unsign(lani);
        await Dialog(0);
        if (!await BattleWith(lani, FightSceneType.Thunder))
        {
            // No tile to arm again: speaking to her replays the scene.
            await DialogLost();
            BackToRecPlace();
            return;
        }

        await DialogWon();
        await AwardFixedQuest(BadgeQuest);
        await Advance(awaiting: "2143");
        Release();
        ChainTo("2143");
    }
}
