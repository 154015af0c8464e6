using Ember.Client.Activities;
using Ember.Client.Net;
using Ember.Engine.Platform;
using Ember.Protocol;
using static Ember.Protocol.TimeGateProtocol;

namespace Ember.Tests.Client.Activities;

public sealed class TimeGateDispatchTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A push of the tower after a new login replaces the counts and keeps one of each countdown.</summary>
    [Fact]
    public void ASecondPushResetsTheOneCooldownInsteadOfStartingAnother()
    {
        Push(2, 3, 5);
        var (cooldown, reset) = (TGateCDTime.Instance, GlobleTGateResetCDTimer.Instance);
        host.StepSeconds(4);
        Push(3, 2, 6);
        host.StepSeconds(10);

        Assert.Same(cooldown, TGateCDTime.Instance);
        Assert.Same(reset, GlobleTGateResetCDTimer.Instance);
        // One tick at once and one a second after: a second countdown would have taken twice as many.
        Assert.Equal(2 * 60 - 11, TGateCDTime.Instance!.totalTime);
        Assert.Equal((3, 6), (TimeGateDispatch.Instance.enter_count, TimeGateDispatch.Instance.highest_floor));
    }

    [Fact]
    public void APushWithoutCooldownStopsTheRunningOne()
    {
        Push(1, 4, 1);
        host.StepSeconds(2);
        Push(1, 0, 1);
        host.StepSeconds(5);

        Assert.Equal(0, TGateCDTime.Instance!.totalTime);
    }

    static void Push(int entries, int minutes, int highest) =>
        TCPHandler.GetInstance.OnRecMsg(
            Wire.Encode(
                new()
                {
                    serverName = ServerProtocol.Sence,
                    type = SenceType.TimeGate,
                    area = Area_InitResponse,
                    command = Init_Succeed,
                    message = Payload.Of(entries, 12, minutes, highest),
                    order = MsgFormart.Pushed,
                }
            )
        );
}
