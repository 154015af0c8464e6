using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MonExchProtocol;

namespace Ember.Client.Monster;

/// <summary>Asks for a species in exchange for fragments or tickets, which the caller has paid. The monster comes as a push.</summary>
public sealed class MonExchDispatch() : Dispatch<MonExchDispatch>(ServerProtocol.Monster, MonsterType.MonExch)
{
    public void FragmentExchRequest(string speciesId) => Send(Area_FragmentRequest, speciesId);

    public void TicketsExchRequest(string speciesId) => Send(Area_IntegralRequest, speciesId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area is Area_FragmentResponse or Area_IntegralResponse ? OnExchanged : null;

    static void OnExchanged(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error(reply.command == Failed ? "Failed" : "Error");
            return;
        }

        Log.Info("兑换成功");
        if (reply.area == Area_FragmentResponse)
            Panel_MIndexDetails.Instance?.UpdatePanel();
    }
}
