using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>The messages of the time gate.</summary>
public sealed class TimeGateDispatch() : Dispatch<TimeGateDispatch>(ServerProtocol.Sence, SenceType.TimeGate)
{
    /// <summary>A monster challenge is in progress.</summary>
    public bool MonChallen { get; set; }

    protected override void Awake() =>
        HudCover.Holds = () => MapPlayerDispatch.area_type == GameAreaType.In_MA_T1_H8_L1 && MonChallen;

    public void TGateCollectRewardRequest() => Send(TimeGateProtocol.Area_CollectRewardRequest);

    protected override Action<MsgFormart>? HandlerOf(int area) => null;
}
