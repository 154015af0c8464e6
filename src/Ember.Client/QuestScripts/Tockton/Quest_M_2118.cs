/*
 * Leads the player in to a battle that splits the scene: a loss retreats and leaves the step
 * unfinished, a win clears both opponents away and chains on to 2119.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Inside the Works, Smudge and Soot are bottling the town's warmth. Smudge battles; the two run off.</summary>
sealed class Quest_M_2118 : QuestBase
{
    const int Tile = 125;

    protected override async Routine Play()
    {
        BeginHere();
        var martha = await Find(NPCNameKey.Martha);
        var darkelu = await Find(NPCNameKey.Darkelu);
        var rival = await Find(NPCNameKey.Rival);

        await Mark(player);
        // Ends one column right of the rival: from column 20 with him at 15, 4 steps left.
        await Walk(player, Up(6), Left(player.tX - rival.tX - 1));
        player.SetDirection(RoleDir.up);
        await Dialog(0);
        if (!await BattleWith(martha, FightSceneType.Machine))
        {
            await Retreat(Tile);
            return;
        }

        await DialogWon();
        // Not awaited, so the two leave together; the awaited walk is one tile longer, 9 against
        // 8.
        _ = WalkOff(martha, Right(1), Down(7));
        await WalkOff(darkelu, Right(2), Down(7));
        await Finish(awaiting: "2119");
        ChainTo("2119");
    }

    static async Routine WalkOff(NPCBase actor, params MoveCtrlData?[] legs)
    {
        await Walk(actor, legs);
        Hide(actor);
    }
}
