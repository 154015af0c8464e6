using Ember.Client.Map;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>How Soot squares up in each of his tries in the caves, with whoever has come to stand by him.</summary>
static class SootsTry
{
    /// <summary>
    /// The two step up side by side and face the player, and Soot fights. Whether he was beaten: if not, the tile is
    /// armed again and the player sent back to town.
    /// </summary>
    public static async Routine<bool> StepUpAndFight(NPCBase partner, NPCBase darkelu, int tile)
    {
        var partnerWalks = Walk(partner, Up(1));
        await Walk(darkelu, Up(1));
        await partnerWalks;
        partner.SetDirection(RoleDir.down);
        darkelu.SetDirection(RoleDir.down);
        if (await BattleWith(darkelu, FightSceneType.Caves))
            return true;

        await Retreat(rearmTile: tile);
        return false;
    }

    /// <summary>A walk after which the walker is gone.</summary>
    public static async Routine WalkOff(NPCBase actor, params MoveCtrlData?[] legs)
    {
        await Walk(actor, legs);
        Hide(actor);
    }
}
