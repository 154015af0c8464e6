using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;

namespace Ember.Client.QuestScripts;

/// <summary>The Warden's pupils, one talk and one battle each; the Warden herself only watches until they are beaten.</summary>
sealed class Quest_M_2034 : QuestBase
{
    protected override async Routine Play()
    {
        LockControl();
        var miranda = await FindNPCInCurrArea(NPCNameKey.Miranda);
        if (TalkedTo?.nameKey == NPCNameKey.Miranda)
        {
            UIDialogMenu.Instance!.OpenNPC(TalkedTo, _ => AllowControl(), dont_battle: false);
            return;
        }

        await CountedBattle.Play(
            TalkedTo,
            FightSceneType.Water,
            lastWinLeadsTo: "2035",
            awardOf: "1019",
            onLastWin: () => miranda?.SetTaskSign(TaskSignType.AcceptM)
        );
    }
}
