using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Client.Quest.QuestBase;

namespace Ember.Client.Quest;

/// <summary>The words in which scripts tell the course of a scene. <see cref="Stagecraft"/> has those for actors and camera.</summary>
public static class Screenplay
{
    /// <summary>What was credited since the login, so that the replay of an abandoned scene does not pay again.</summary>
    static readonly HashSet<(QuestBean Story, string Step, bool IsOfStep)> paid = [];

    /// <summary>Takes the controls, and keeps them until the scene lets go.</summary>
    public static void Begin()
    {
        move_status = true;
        LockControl();
    }

    /// <summary>The same for a scene that a restart should replay from where the player now stands.</summary>
    public static void BeginHere()
    {
        ActiveCurQuestRequest();
        Begin();
    }

    /// <summary>Takes the controls until the next conversation or battle ends.</summary>
    public static void LockControl() => UICore.Instance.NotAllowControl();

    /// <summary>Gives the controls back, and the camera to the player.</summary>
    public static void AllowControl()
    {
        Stagecraft.EndFraming();
        UICore.Instance.AllowControl();
    }

    public static void Release()
    {
        move_status = false;
        AllowControl();
    }

    /// <summary>One of the step's conversations, said to someone other than the player, who is framed in their place.</summary>
    public static Routine Dialog(int index, RoleBase? spokenTo = null) =>
        Dialog(
            pickUpDialogIds?.ElementAtOrDefault(index) ?? throw new SceneException($"it has no dialog {index}"),
            spokenTo
        );

    public static Routine DialogIfListed(int index) => pickUpDialogIds is null ? Routine.Done : Dialog(index);

    public static Routine DialogWon() => Dialog(successDialogId ?? "");

    public static Routine DialogLost() => Dialog(failedDialogId ?? "");

    public static async Routine Dialog(string id, RoleBase? spokenTo = null)
    {
        var lines = FixedDataDialogMain.GetMainDialogData(id) ?? throw new SceneException($"no dialog '{id}'");
        var menu = UIDialogMenu.Instance!;
        await Wait.Until(() => !menu.opening);
        // Award lines, cards and the achievement banner that are still up, as after a battle that gave the controls back,
        // go first: they would lie over those who talk.
        await Wait.Until(() => GetAwardsManager.Instance is not { IsBusy: true } && !AchvNews.IsAnnouncing());
        await Stagecraft.FrameTalk(Speakers(lines), spokenTo);
        await Wait.For(done => menu.Open(lines, done));
    }

    /// <summary>Those of the area who have a line, in the order of their first.</summary>
    static List<RoleBase> Speakers(DialogDataManager lines) =>
        [
            .. lines
                .data.Select(line => line.npcNameKey)
                .Distinct()
                .Select(key =>
                    key == FDUtils.MeNameKey
                        ? PlayerControl.Instance
                        : (RoleBase?)RoleManager.Instance.GetNPCByNameKey(key)
                )
                .OfType<RoleBase>(),
        ];

    /// <summary>Whether the battle was won.</summary>
    public static Routine<bool> BattleWith(NPCBase opponent, FightSceneType scene, bool byName = false) =>
        Wait.For<bool>(won =>
            QuestBase.QuestNPCStoryBattleRequest(
                opponent.fixedData,
                scene,
                null,
                () => won(true),
                () => won(false),
                byName
            )
        );

    /// <summary>A battle with a monster of the table rather than a person. Whether it was won.</summary>
    public static Routine<bool> BattleWith(MonsterBean monster, FightSceneType scene) =>
        Wait.For<bool>(won =>
            QuestBase.QuestMonStoryBattleRequest(monster, scene, null, () => won(true), () => won(false))
        );

    /// <summary>Lets the tile start the current step again.</summary>
    public static void Rearm(int tile) => FDQuestEventIds.RestoreStoryId(tile);

    /// <summary>Takes the current step off a tile that keeps it when it fires, once the scene is not to be replayed.</summary>
    public static void ConsumeTile(int tile) => FDQuestEventIds.deleteStoryKeyManaul(tile);

    /// <summary>The usual end after a lost battle: the tile is armed again, the winner has a word, the player retreats.</summary>
    public static async Routine Retreat(int? rearmTile = null)
    {
        if (rearmTile is { } tile)
            FDQuestEventIds.RestoreStoryId(tile);
        await DialogLost();
        BackToRecPlace();
    }

    /// <summary>The whole quest's awards; only its last step may pay them. The scene goes on once their lines have risen.</summary>
    public static Routine AwardQuest() => Award(subQuest: false, UIType.Tips);

    public static Routine AwardStep(UIType shown = UIType.Tips) => Award(subQuest: true, shown);

    /// <summary>Some of the awards of a quest that the server has already ended. A popup is awaited.</summary>
    public static async Routine AwardOf(string quest, Range entries, UIType shown = UIType.Tips)
    {
        if (FixedDataQuest.Instance.GetQuestData(quest) is not { } record)
            return;

        await Wait.For(done =>
            QuestBase.FinishQuestAward2(
                [.. record.awards.Take(entries)],
                [.. record.amounts.Take(entries)],
                done,
                shown
            )
        );
        await AwardsShown();
    }

    /// <summary>
    /// The awards of a quest that the server pays with this step: the first three as lines, then one of the fourth in
    /// a popup, which the scene waits for (a fourth that cannot be pictured is skipped, and the scene goes on).
    /// </summary>
    public static async Routine AwardFixedQuest(string quest)
    {
        await AwardOf(quest, 0..3);
        await AwardOf(quest, 3..4, UIType.Panel);
    }

    /// <summary>Asks the server to advance the story, and waits until it names the awaited step, or any.</summary>
    public static Routine Advance(string? awaiting = null) =>
        Wait.For(done =>
        {
            subQuestStateChange = step =>
            {
                if (awaiting is not null)
                    Log.Info($"sub_quest_id={step}");
                if (step != (awaiting ?? step))
                    return;

                subQuestStateChange = null;
                done();
            };
            UpdateMainQuestRequest();
        });

    /// <summary>The usual end: advance the story, then let the player go.</summary>
    public static async Routine Finish(string? awaiting = null)
    {
        await Advance(awaiting);
        Release();
    }

    public static void ChainTo(string step) => QuestManager.Instance.HandleQuests2(step);

    static Routine Award(bool subQuest, UIType shown)
    {
        if (!paid.Add((MainQuestDispatch.QuestMain, MainQuestDispatch.QuestMain.sub_id, subQuest)))
            return Routine.Done;

        QuestBase.FinishQuestAward(subQuest, shown);
        return AwardsShown();
    }

    /// <summary>
    /// Award lines rise where the awards panel puts them, over the middle of the screen; the scene waits for them to
    /// pass, so that nobody speaks under them and the next scene does not begin beneath them.
    /// </summary>
    static async Routine AwardsShown()
    {
        // A player who has the controls is not held.
        if (!ControlLock.IsLocked)
            return;

        await Wait.Frame;
        await Wait.Until(() => GetAwardsManager.Instance is not { IsBusy: true } && !AchvNews.IsAnnouncing());
    }
}
