using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>In the Starlight Grotto Clinker gives up the chase, Flicker is free, and Flit flies home with it.</summary>
sealed class Quest_M_2060 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);
        var fly211 = await Find(NPCNameKey.Fly311);
        var sinaike = await Find(NPCNameKey.Sinaike);

        await Mark(player);
        await CameraTo(sinaike);
        await Wait.Seconds(1);
        // The wipe plays on its panel, which this scene has not shown: the grotto stays in view.
        await Transition(closes: true);
        await CameraTo(player);
        var across = sinaike.tX - player.tX;
        // To the tile below him: from there the player later steps up through where he stood, and turns to Flit.
        await Walk(
            player,
            Up(sinaike.tY - player.tY - 1),
            across < 0 ? Left(-across) : null,
            across > 0 ? Right(across) : null,
            Up(0)
        );
        await Dialog(0);
        sinaike.SetDirection(RoleDir.down);
        await Mark(sinaike);
        await Dialog(1);
        await Walk(sinaike, Left(8));
        Hide(sinaike);
        await Walk(player, Up(1));
        await Mark(player);
        await Dialog(2);
        await Companion.DoubleHop(fly211);
        await Dialog(3);
        TransitionPanel(true);
        await Transition(closes: true);
        Hide(fly211);
        await Transition(closes: false);
        TransitionPanel(false);
        await Mark(player);
        await Walk(player, Up(1), Left(0));
        await Dialog(4);
        await Mark(fly209);
        await Dialog(5);
        await Companion.Vanish(fly209);
        Hide(fly209);

        // What this step ends is the captain's quest: its awards are shown once the server has moved on. By then the
        // current quest is the next one, whose awards are not won yet, so the ended quest is remembered beforehand.
        var quest = MainQuestDispatch.QuestMain.quest_id ?? "";
        await Finish(awaiting: "2061");
        await AwardOf(quest, ..);
    }
}
