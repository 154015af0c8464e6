using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Below Clinker's Watch, in two scenes from the same gap in the rock. The first time, Flit hears the Snuffers ahead
/// and hides, and the player is free again with the step still to do; from then on, stepping into the gap meets
/// Captain Clinker, who fights. The tile keeps the step until that meeting begins, and gets it back after a loss.
/// </summary>
sealed class Quest_M_2059 : QuestBase
{
    const int Tile = 129;

    /// <summary>The gap is met from the west of this column; further east the tile does nothing.</summary>
    const int EastmostColumn = 205;

    /// <summary>1 until the first scene has begun in this run of the game, then 2.</summary>
    int step = 1;

    protected override async Routine Play()
    {
        if (step == 1)
        {
            step = 2;
            await Hiding();
        }
        else if (player.tX <= EastmostColumn)
            await Meeting();
    }

    async Routine Hiding()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);
        // Only heard here, but the scene is not played unless the captain keeps his watch above.
        await Find(NPCNameKey.Sinaike);

        await Mark(player);
        await Companion.Appear(fly209);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Companion.DoubleHop(fly209);
        await Dialog(2);
        TransitionPanel(true);
        await Transition(closes: true);
        Hide(fly209);
        await Transition(closes: false);
        TransitionPanel(false);
        await Dialog(3);
        Release();
    }

    async Routine Meeting()
    {
        ConsumeTile(Tile);
        Begin();
        // The captain of the first scene may be gone with the area, after a loss or a trip away: look for him afresh.
        var sinaike = await Find(NPCNameKey.Sinaike);

        await Mark(player);
        await WalkUp(player, Up(2));
        await Dialog(4);
        await Mark(player);
        await Dialog(5);
        await Mark(sinaike);
        await Dialog(6);
        await Walk(sinaike, Left(1), Right(0));
        await Walk(player, Up(1), Right(1), Left(0));
        if (!await BattleWith(sinaike, FightSceneType.Caves))
        {
            await Retreat(rearmTile: Tile);
            return;
        }

        await DialogWon();
        await Walk(sinaike, Down(1), Right(1), Down(5));
        Hide(sinaike);
        await Finish(awaiting: "2060");
    }
}
