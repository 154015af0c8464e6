using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Master Oak-Arm, the Warden of Highhearth, fights the player by the crater.</summary>
sealed class Quest_M_2183 : QuestBase
{
    /// <summary>The last badge and the Warden's gifts.</summary>
    const string Gifts = "1090";

    protected override async Routine Play()
    {
        Begin();
        var fightMan = await Find(NPCNameKey.FightMan);

        Unsign(fightMan);
        await Mark(fightMan);
        await Dialog(0);
        if (!await BattleWith(fightMan, FightSceneType.Fight))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        await AwardFixedQuest(Gifts);
        await Finish(awaiting: "2184");
    }
}
