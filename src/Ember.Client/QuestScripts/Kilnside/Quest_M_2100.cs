using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>By the east gate the friend brings news of the Snuffers' jars and runs on ahead round the moor.</summary>
sealed class Quest_M_2100 : QuestBase
{
    /// <summary>The road's last tile inside the east gate.</summary>
    const int EastGateX = 131;
    const int EastGateY = 30;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        // Whoever has been in town since the badge has not yet seen the friend come down from the slopes.
        if (!rival.Node.Active)
            Show(rival);
        await Mark(rival);
        // Up to the player's side by an open way, round the town's shelves and stalls.
        if (Beside(player, rival, RoleDir.right, RoleDir.down, RoleDir.up, RoleDir.left) is var (x, y))
            await WalkTo(rival, x, y);
        else
            await Walk(rival, Left(rival.tX - player.tX - 1), Rows(player.tY - rival.tY));
        FaceEachOther(player, rival);
        await Dialog(0);
        await Mark(rival);
        await Dialog(1);
        // Out along the road by the east gate.
        await WalkTo(rival, EastGateX, EastGateY);
        Hide(rival);
        await Finish();
    }
}
