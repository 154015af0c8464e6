using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.Spine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// A gust sweeps across the isle from the cliffs to the dunes, and the camera follows it. The traveller wonders aloud
/// what rides on such a wind; the note that follows is what moves the story on.
/// </summary>
sealed class Quest_M_2135 : QuestBase
{
    /// <summary>Started by its tile alone: the islanders who wait on the step only talk.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    const string Wind = "wind_2135";
    const float CrossingSeconds = 4;
    const int Layer = 9;

    Node? fx;

    protected override async Routine Play()
    {
        LockControl();
        var mark = Mark(player);
        ActiveCurQuestRequest();
        await mark;

        fx = await Effect(Wind, 156, 66);
        fx.Position = MapManager.Instance.GetMapNodeWorldPos(156, 66, Layer);
        await CameraTo(135, 62);
        await fx.MoveTo(MapManager.Instance.GetMapNodeWorldPos(122, 58, Layer), CrossingSeconds);
        await CameraBack();
        fx.Destroy();
        fx = null;

        var tips = await Wait.For<Node>(done =>
            UICore.Instance.LoadUI(GameUIType.pnl_tips_dialog, isAddPool: true, fl: done)
        );
        // The last page hands the controls back, so the player may walk while the note is still up.
        await Wait.For(done =>
            tips.Require<UIBubbing>()
                .Open(player, [Localization.Get("k5227"), Localization.Get("k5228"), Localization.Get("k5229")], done)
        );
        UICore.Instance.DeletePanel(GameUIType.pnl_tips_dialog);
        await Wait.For(done => UIConfirmationBox.With(box => box.Show(Localization.Get("k5230"), done)));

        await AwardQuest();
        await Finish();
    }
}
