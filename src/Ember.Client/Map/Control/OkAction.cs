/*
 * Tries the possible answers to a press of OK in a fixed order, and the first that claims the
 * press ends it. The sign comes first, then the tile in front, shifted across a counter, is asked
 * for its event, its object, its remarks and lastly its person. A talk stops the person, hides the
 * controls, and goes to a quest if one takes it.
 */
using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What OK does with whatever the player faces: a guidepost, a counter, an object, a person.</summary>
static class OkAction
{
    static PlayerControl Player => PlayerControl.Instance;

    public static void Run(Panel_Control panel)
    {
        if (Panel_MiniWindowsTips.Instance?.ShowGuidepost(Player.tX, Player.tY, Player.inLayer, Player.roleDir) == true)
            return;

        Player.GetForwardPoint(out var x, out var y);
        // The shifted tile serves the later checks too: facing (5, 7) with a PassUp event there,
        // they look at (5, 8), behind the counter.
        Panel_AskOpenUI.Instance.AskOffset(ref x, ref y);
        Panel_AskOpenUI.Instance.OpenUI(x, y);
        // The rods are not offered over a person that the player has turned to speak to.
        if (MapActivities.AllowsFishing(Player) && RoleManager.Instance.GetRoleInPoint(x, y) is not NPCBase)
            Player.ShowFishRod();
        if (MapManager.Instance.AskMutualObject(x, y, null))
            return;

        Panel_AskOpenUI.Instance.OpenDustBin(x, y);
        Panel_AskOpenUI.Instance.OpenXiGua(x, y);
        if (RoleManager.Instance.GetRoleInPoint(x, y) is NPCBase npc)
            TalkTo(npc, panel);
    }

    static void TalkTo(NPCBase npc, Panel_Control panel)
    {
        // An offer of the rods from the last step would stand over the talk.
        UICore.Instance.DeletePanel(GameUIType.Panel_UseItemPopup);
        Hold(npc);
        panel.ShowUI(false);
        if (HandsOverToQuest(npc) || npc.Node.Get<BattleSearch>()?.InterruptInterceptByDialog() == true)
            return;

        // Reached when neither a quest nor a battle has taken the talk. The callback lets the
        // person move again, and shows the controls unless a lock still holds them.
        MapManager.Story.TalkWith(
            npc,
            _ =>
            {
                npc.IsStopMove = false;
                panel.ShowUI(!ControlLock.IsLocked);
            },
            false
        );
    }

    static void Hold(NPCBase npc)
    {
        npc.IsStopMove = true;
        // A person in mid-step turns when the step finishes; one that stands turns at once.
        if (npc.bMove)
            npc.moveFinish = Face;
        else
            Face();

        void Face()
        {
            // Cleared first, so that the turn happens once and not after later steps.
            npc.moveFinish = null;
            npc.TowardToRole(Player);
        }
    }

    static bool HandsOverToQuest(NPCBase npc)
    {
        if (npc.fixedData is not { roleFunType: RoleFunType.Task, extendData: { } tasks })
            return false;

        var story = MapManager.Story;
        // The main quest goes before the branches. On this path the person is released even if
        // TakeTalk returns false and the ordinary talk follows.
        if (tasks._mainSubQuestIds.Contains(story.QuestAndStep))
        {
            npc.IsStopMove = false;
            return story.TakeTalk(StoryPlace.CurrentStep(), npc);
        }

        if (tasks.branchQuests is not { } branches || !story.TakeBranchTalk(branches))
            return false;

        npc.IsStopMove = false;
        return true;
    }
}
