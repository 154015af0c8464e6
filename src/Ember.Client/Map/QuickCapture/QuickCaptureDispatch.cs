/*
 * Sends the requests of quick capture and routes each response to its handler by area code. Only
 * the answer to meeting monsters reaches the panel, and only if the panel exists; the answer to a
 * defeat credits rewards, and the other two are just logged.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.QuickCaptureProtocol;

namespace Ember.Client.Map;

/// <summary>The messages of quick capture. Captured monsters arrive in the server's own pushes.</summary>
public sealed class QuickCaptureDispatch()
    : Dispatch<QuickCaptureDispatch>(ServerProtocol.Monster, MonsterType.QuickCapture)
{
    public void YuGuaiRequest(GameAreaType gameArea) => Send(Area_YuGuaiRequest, gameArea);

    public void BuZhuoRequest() => Send(Area_BuZhuoRequest);

    public void JiBaiRequest() => Send(Area_JiBaiRequest);

    public void NoHandlerCloseRequest() => Send(Area_NoHandlerLeaveRequest);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_YuGuaiResponse => OnSuccess("YuGuai", met => Panel_QuickCapture.Instance?.ShowYuGuai(met.Rest())),
            Area_BuZhuoResponse => OnSuccess("BuZhuo", _ => Log.Info("QuickCaptureSucceed")),
            Area_JiBaiResponse => OnSuccess("JiBai", Credit),
            Area_NoHandlerLeaveResponse => OnSuccess("NoHandlerLeave", _ => Log.Info("Clear Succeed")),
            _ => null,
        };

    /// <summary>
    /// Wraps a handler so that it sees the payload only when the reply's command is Succeed;
    /// otherwise the name is logged and nothing else happens.
    /// </summary>
    static Action<MsgFormart> OnSuccess(string name, Action<PayloadReader> handle) =>
        reply =>
        {
            if (reply.command == Succeed)
                handle(reply.Payload());
            else
                Log.Error($"{name} Error");
        };

    static void Credit(PayloadReader rewards)
    {
        // The payload alternates item id and count, and must be read in that order: "a", 3, "b", 1
        // credits two items.
        foreach (var (id, count) in rewards.Each(pair => (pair.Text(), pair.Int())))
            FDUtils.RewardUpdateItem(id, count, true);
    }
}
