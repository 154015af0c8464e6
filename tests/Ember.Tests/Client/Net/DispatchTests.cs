/*
 * Sends encoded messages through TCPHandler and checks which dispatcher takes them and what it
 * does with them, along with the splitting of pushed monsters and the latency estimate. Receive
 * encodes a message as the server would, so decoding and routing are covered too. Each test gets
 * its own HeadlessHost, which also collects reported errors and is disposed afterwards.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Tests.Client.Net;

public sealed class DispatchTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A monster takes 31 entries, so 62 hold two, starting at 0 and 31, and 32 are rejected whole.
    /// Result 2 accepts a single monster, and only while a tip may be shown.
    /// </summary>
    [Theory]
    [InlineData(1, 62, true, "0 31")]
    [InlineData(1, 32, true, "")]
    [InlineData(2, 31, true, "0")]
    [InlineData(2, 62, true, "")]
    [InlineData(1, 31, false, "0")]
    [InlineData(2, 31, false, "")]
    public void OnlyWholeMonstersAreAdded(int result, int entries, bool mayShowTip, string added)
    {
        var push = new MsgFormart { command = result, message = Payload.Of(Enumerable.Range(0, entries)) };

        // The payload counts up from 0, so the first entry of a run is also its offset.
        Assert.Equal(added, string.Join(' ', MonsterPush.RunsOf(push, mayShowTip).Select(run => run[0])));
    }

    [Theory]
    [InlineData(ServerProtocol.Gaming, GamingType.Common, "17")]
    [InlineData(ServerProtocol.Gaming, GamingType.Repeat, "")]
    [InlineData(ServerProtocol.Gaming, MsgFormart.Acknowledgement, "")]
    [InlineData(ServerProtocol.GameLobby, GamingType.Common, "")]
    public void AMessageReachesOnlyTheDispatcherOfItsModuleAndType(int module, int type, string stamp)
    {
        Receive(module, type, GCommonProtocol.Area_TimeStampResponse, GCommonProtocol.Succeed, 17);

        Assert.Equal(stamp, GCommonDispatch.Instance.timestamp);
    }

    [Fact]
    public void TheDateServesEachSlotOnceInItsOrder()
    {
        var (common, served) = (GCommonDispatch.Instance, new List<string>());
        // This slot is filled first but served last: the order is that of the slots, not of
        // registration.
        common[DateSlot.GetTimeGateReset] = () => served.Add($"gate {common.Date.Hour}");
        // The callback fills another slot while slots are being served, and that one is still
        // reached before the gate.
        common[DateSlot.GetDateLDCoin] = () => common[DateSlot.GetDatePhy] = () => served.Add("stamina");

        // Three replies lead to one entry for each slot, so a slot is emptied once it has been
        // served.
        foreach (var result in (int[])[4, 5, 5])
            Receive(
                ServerProtocol.Gaming,
                GamingType.Common,
                GCommonProtocol.Area_SystemDateResponse,
                result,
                "2030-06-05 21:00:00"
            );

        Assert.Equal(["stamina", "gate 21"], served);
    }

    [Fact]
    public void AShortRecordIsReportedAndChangesNothing()
    {
        Receive(
            ServerProtocol.Gaming,
            GamingType.Role,
            RoleProtocol.Area_RoleSelectResponse,
            RoleProtocol.Select_Succeed,
            Enumerable.Range(1, 16)
        );

        // The error is reported through the host and not thrown at the caller. Id and level keep
        // their initial values, so no field is set from a record of 16 entries.
        Assert.Contains("(1, 3, 3)", Assert.Single(host.TakeErrors()));
        Assert.Equal(("", 0), (RoleDispatch.Instance.player_id, RoleDispatch.Instance.Level));
    }

    [Fact]
    public void TheLatencyIsTheMeanOfTheLastTenSamples()
    {
        // Samples add up across calls: 120, then (120 + 80) / 2 = 100, then (120 + 80 + 310) / 3 =
        // 170. The order of the calls therefore matters.
        var estimate = new Node("estimate").Add<NWDelayMan>();
        (long, string, float) After(params long[] samples)
        {
            Array.ForEach(samples, estimate.AddSample);
            return (estimate.GetDelayTime(), Panel_Signal.SpriteOf(estimate.GetDelayTime()), estimate.GetMoveDelay());
        }

        Assert.Equal(
            [(120, "yellow", 1.2f), (100, "green", 1), (170, "red", 1.3f)],
            [After(120), After(80), After(310)]
        );
        // Ten new samples push out the three old ones, so the mean is exactly 201.
        Assert.Equal((201, "red", 1.5f), After([.. Enumerable.Repeat(201L, 10)]));
    }

    static void Receive(int module, int type, int area, int result, params object[] payload) =>
        TCPHandler.GetInstance.OnRecMsg(
            Wire.Encode(
                new()
                {
                    serverName = module,
                    type = type,
                    area = area,
                    command = result,
                    message = Payload.Of(payload),
                    order = MsgFormart.Pushed,
                }
            )
        );
}
