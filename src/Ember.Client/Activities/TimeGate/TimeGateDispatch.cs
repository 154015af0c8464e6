using Ember.Client.Net;
using Ember.Protocol;

namespace Ember.Client.Activities;

/// <summary>The messages of the time gate.</summary>
public sealed class TimeGateDispatch() : Dispatch<TimeGateDispatch>(ServerProtocol.Sence, SenceType.TimeGate)
{
    /// <summary>A monster challenge is in progress.</summary>
    public bool MonChallen { get; set; }

    public void TGateCollectRewardRequest() => Send(TimeGateProtocol.Area_CollectRewardRequest);

    protected override Action<MsgFormart>? HandlerOf(int area) => null;
}
