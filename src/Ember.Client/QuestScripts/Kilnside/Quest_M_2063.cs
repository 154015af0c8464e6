/*
 * Stages the battle as one run of awaited steps: the player is walked up to Yanhao, they talk and
 * fight, and the result picks between an early return and the badge award.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>Brand, Warden of the Great Kiln, battles for the fourth badge.</summary>
sealed class Quest_M_2063 : QuestBase
{
    const int Tile = 127;
    const string BadgeQuest = "1036";

    protected override async Routine Play()
    {
        BeginHere();
        var yanhao = await Find(NPCNameKey.Yanhao);

        await Mark(player);
        // Ends one column to his right, in his row: from column 12 with Yanhao at 8, Left(3) stops
        // at 9.
        await Walk(player, Left(player.tX - yanhao.tX - 1), Rows(yanhao.tY - player.tY));
        FaceEachOther(yanhao, player);
        await Dialog(0);
        await Walk(player, Right(1), Left(0));
        var win = await BattleWith(yanhao, FightSceneType.Fire);
        if (!win)
            Rearm(Tile);
        await Walk(player, Left(1));
        // A loss leaves here, before the award and Finish are reached.
        if (!win)
        {
            await DialogLost();
            BackToRecPlace();
            return;
        }

        await DialogWon();
        await AwardFixedQuest(BadgeQuest);
        await Finish();
    }
}
