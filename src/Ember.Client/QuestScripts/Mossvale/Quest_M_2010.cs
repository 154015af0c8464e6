using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Two scenes on one story tile: the assistant's invitation at the healer's door, and her lesson in catching.</summary>
sealed class Quest_M_2010 : QuestBase
{
    const int Tile = 131;
    const int DoorColumn = 96;

    /// <summary>The turnips in the grass, one of which has a tail.</summary>
    static readonly (int X, int Y) Turnip = (84, 37);

    protected override async Routine Play()
    {
        if (Trigger is DialogType)
            await Remind();
        else if (player.tX == DoorColumn)
            await Invite();
        else
            await Teach();
    }

    /// <summary>Her walks only fit from the story tiles.</summary>
    static async Routine Remind()
    {
        LockControl();
        await Dialog(0);
    }

    static async Routine Invite()
    {
        if (await FindNPCInCurrArea(NPCNameKey.Betsy) is not { Node.Active: true } assistant)
        {
            Log.Warning("一般这种情况是重复踩");
            return;
        }

        BeginHere();
        assistant.SetDirection(RoleDir.right);
        await Mark(assistant);
        await WalkUp(assistant, Right(2), Up(0));
        await Dialog(0);
        await Walk(assistant, Left(8));
        Hide(assistant);
        Release();
    }

    static async Routine Teach()
    {
        var assistant = await Find(NPCNameKey.Betsy);
        BeginHere();
        FDQuestEventIds.deleteStoryKeyManaul(Tile);
        Place(assistant, 81, 37);
        Show(assistant);
        MapManager.Instance.PlayFCEffect(StepEvent.Grass, assistant);
        await Mark(player);
        await Walk(player, Left(player.tX - assistant.tX - 1), Down(player.tY - assistant.tY));
        FaceEachOther(assistant, player);
        PointAt(Turnip.X, Turnip.Y);
        await Dialog(1);
        await CatchTutorial.Play();

        await Dialog(2);
        await Walk(assistant, Up(2));
        await Mark(assistant);
        await Walk(assistant, Down(2));
        assistant.TowardToRole(player);
        await Dialog(3);

        // The next step begins with a journey home, whose end gives the controls back.
        move_status = false;
        await AwardQuest();
        UpdateMainQuestRequest();
    }
}
