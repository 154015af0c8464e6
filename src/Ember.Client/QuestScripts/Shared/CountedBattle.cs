using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;

namespace Ember.Client.QuestScripts;

/// <summary>One battle of a step that counts wins. The server counts, and sends the update unasked.</summary>
static class CountedBattle
{
    public static async Routine Play(
        NPCBase? target,
        FightSceneType scene,
        string lastWinLeadsTo,
        string awardOf,
        Action? onLastWin = null
    )
    {
        if (target is null)
            throw new SceneException("nobody was challenged");

        string? updatedTo = null;
        LockControl();
        QuestBase.subQuestStateChange = step =>
        {
            Log.Info($"sub_quest_id={step}");
            updatedTo = step;
            Panel_QuestTips.Instance?.SetLabQuestInfo();
            if (step == lastWinLeadsTo)
                onLastWin?.Invoke();
        };
        var isWon = await BattleWith(target, scene, byName: true);
        if (isWon)
            await NoteWin(target, () => updatedTo is not null);

        // Won or lost, the hook goes with the battle: the next talk to a trainer puts it back.
        QuestBase.subQuestStateChange = null;
        AllowControl();
        if (!isWon)
        {
            Log.Info("返回附近点");
            QuestBase.BackToRecPlace();
        }
        else if (updatedTo == lastWinLeadsTo)
            await AwardOf(awardOf, Range.All);
    }

    /// <summary>
    /// A beaten trainer is done with the step. Its sign goes only now, so that a trainer who has won keeps showing
    /// that it waits for another try.
    /// </summary>
    static async Routine NoteWin(NPCBase beaten, Func<bool> isCounted)
    {
        Log.Info("等待服务器刷新进度");
        GlobleRecordDispatch.Instance.UpdateMQuestRec(beaten.nameKey);
        (beaten.fixedData.extendData, beaten.fixedData.roleFunType) = (null, RoleFunType.Default);
        beaten.RemoveTaskSign();
        if (isCounted())
            return;

        // Any message hides the tip, so it is shown again and again.
        for (; !isCounted(); await Wait.Seconds(0.1f))
            WaitingTip.Show();
        WaitingTip.Hide();
    }
}
