/*
 * Stages a meeting that turns into a fight: two NPCs walk down, the flyer joins the player, and
 * only a won fight leads on to the farewells, the award and Finish.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Soot and Smudge bar the way in, and Soot has practised.</summary>
sealed class Quest_M_2056 : QuestBase
{
    const int Tile = 126;

    protected override async Routine Play()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);
        var martha = await Find(NPCNameKey.Martha);
        var darkelu = await Find(NPCNameKey.Darkelu);

        await CameraTo(player.tX, player.tY + 2);
        // Started but not awaited, so both marks overlap; awaiting it afterwards holds the camera
        // until the slower one ends.
        var marked = Mark(darkelu);
        await Mark(martha);
        await marked;
        await Wait.Seconds(0.5f);
        await CameraTo(player, 0.5f);
        var marthaWalks = Walk(martha, Down(2));
        await Walk(darkelu, Down(2));
        await marthaWalks;
        await Dialog(0);
        await Companion.Appear(fly209);
        await Dialog(1);
        // On false the scene stops here, with neither award nor Finish.
        if (!await SootsTry.StepUpAndFight(martha, darkelu, Tile))
            return;

        await DialogWon();
        // She is gone as soon as her own walk ends, whether or not Soot has arrived.
        var marthaLeaves = SootsTry.WalkOff(martha, Up(5));
        await Walk(darkelu, Up(5));
        Hide(darkelu);
        await marthaLeaves;
        // Appear tries the player's left tile first, so this turns towards the flyer's preferred
        // place.
        player.SetDirection(RoleDir.left);
        await Dialog(2);
        await Companion.Vanish(fly209);
        Hide(fly209);
        await AwardQuest();
        await Finish();
    }
}
