/*
 * Sends the dawn and devour requests and applies the replies to the stored monsters. HandlerOf
 * picks the handler by reply area; each handler closes the loading screen first, so a refusal
 * closes it too, then checks the command, updates the monster and refreshes the panels that exist.
 * Each dawn request leaves an undo action in a queue, and its reply takes it out.
 */
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MonDawnProtocol;

namespace Ember.Client.Growth;

/// <summary>The dawn level and devouring: their requests, and the dawn experience that the replies bring.</summary>
public sealed class MonDawnDispatch() : Dispatch<MonDawnDispatch>(ServerProtocol.Monster, MonsterType.MonDawn)
{
    /// <summary>What to undo for each dawn that awaits its reply, oldest first.</summary>
    readonly Queue<Action> dawnTakeBacks = new();

    /// <summary>Asks for the next dawn level, already paid for here; a refusal runs <paramref name="takeBack"/>.</summary>
    public void MonDawnResquest(string hashId, Action takeBack)
    {
        // Queued before sending, so the undo is there when the reply comes. The match is by order
        // alone: the first reply takes the oldest undo.
        dawnTakeBacks.Enqueue(takeBack);
        SendAndWait(Area_MonDawnRequest, hashId);
    }

    public void MonDevourEXPResquest(string monHashId, string devourMonHashIds) =>
        SendAndWait(Area_DevourEXPRequest, monHashId, devourMonHashIds);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MonDawnResponse => OnDawned,
            Area_DevourEXPResponse => OnDevoured,
            _ => null,
        };

    void OnDawned(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        // Taken out on success too, or a later refusal would undo a dawn that had succeeded. An
        // empty queue leaves null.
        dawnTakeBacks.TryDequeue(out var takeBack);
        if (reply.command != MonDawn_Succeed)
        {
            Log.Info("MonDawnFailed");
            takeBack?.Invoke();
            return;
        }

        var body = reply.Payload();
        Log.Info($"MonDawnSuccess={body.Count}");
        // The reads run left to right through the body, so the id must come before the number.
        var (hashId, maxDawnExp) = (body.Text(), body.Int());
        if (MonMainInfoDispatch.Instance.GetMonster(hashId) is not { } monster)
            return;

        // Both right-hand values of the next assignment are worked out before either is stored, so
        // the old maximum is subtracted: 130 of 100 with a new maximum of 150 becomes 30 of 150.
        monster.SetDawnLV(monster.lv_dawn + 1);
        (monster.dawn_exp, monster.max_dawn_exp) = (monster.dawn_exp - monster.max_dawn_exp, maxDawnExp);
        Panel_MonDawn.Instance?.RefreshDawnUIStatus();
    }

    static void OnDevoured(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command != DevourEXP_Succeed)
        {
            Log.Info("DevourEXP_InvalidMessage");
            return;
        }

        var body = reply.Payload();
        var (hashId, dawnExp) = (body.Text(), body.Int());
        Log.Info("DevourEXPSucceed");
        GetAwardsManager.Tip("k2024");
        if (MonMainInfoDispatch.Instance.GetMonster(hashId) is not { } monster)
            return;

        // The reply's figure replaces the stored experience and is not added to it.
        monster.dawn_exp = dawnExp;
        PnlSub_Devour.Instance?.RefreshDawnEXP();
        Panel_MonDawn.Instance?.RefreshDawnEXP();
    }
}
