/*
 * Checks that a fishing reply from the server fully replaces the outcome of the cast before.
 * Receive encodes a pushed message and hands it to TCPHandler, which routes it to the shared
 * FishingDispatch.Instance, whose fields the test then reads. The test receives a caught monster,
 * resets the data and receives the reply under test, so anything left over from the first catch
 * shows up.
 */
using Ember.Client.Activities;
using Ember.Client.Net;
using Ember.Engine.Platform;
using Ember.Protocol;
using static Ember.Protocol.FishingProtocol;

namespace Ember.Tests.Client.Activities;

public sealed class FishingDispatchTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A row holds the reply, with the command first and its payload after it, and then the fields
    /// expected. The same payload place, after the result, fills a different field for each result:
    /// the broken rod, the item or the monster. Empty is null for the rod and the item but an empty
    /// string for the monster.
    /// </summary>
    public static TheoryData<object[], FishingResult, string?, string?, string> Replies =>
        new()
        {
            { [Fishing_Succeed, FishingResult.Broken, "5_2"], FishingResult.Broken, "5_2", null, "" },
            { [Fishing_Succeed, FishingResult.None], FishingResult.None, null, null, "" },
            { [Fishing_Succeed, FishingResult.GetItems, "6_41"], FishingResult.GetItems, null, "6_41", "" },
            { [Fishing_Succeed, FishingResult.Monster, "WBobbit4"], FishingResult.Monster, null, null, "WBobbit4" },
            // A refused cast caught nothing, whatever the cast before it brought up.
            { [Fishing_InvalidMessage], FishingResult.None, null, null, "" },
        };

    [Theory]
    [MemberData(nameof(Replies))]
    public void AReplyReplacesWhatTheCastBeforeBroughtUp(
        object[] reply,
        FishingResult result,
        string? rod,
        string? item,
        string monster
    )
    {
        // The instance outlives a single test, so a known catch is put in first; otherwise a reply
        // that cleared nothing could still pass.
        Receive(Fishing_Succeed, FishingResult.Monster, "WCuppinch4");
        FishingDispatch.Instance.resetData();
        Receive((int)reply[0], reply[1..]);

        var fishing = FishingDispatch.Instance;
        // havaData must be true for a refused cast too: it tells that an answer has come, not that
        // it was a good one.
        Assert.Equal(
            (true, result, rod, item, monster),
            (
                fishing.havaData,
                fishing.fishingResult,
                fishing.broken_itemId,
                fishing.fishingItemsId,
                fishing.fishingMonAIID
            )
        );
    }

    /// <summary>
    /// The message goes through the wire format and back, so the payload's encoding and the routing
    /// by server, type and area are tested along with the dispatch.
    /// </summary>
    static void Receive(int result, params object[] payload) =>
        TCPHandler.GetInstance.OnRecMsg(
            Wire.Encode(
                new()
                {
                    serverName = ServerProtocol.Sence,
                    type = SenceType.Fishing,
                    area = Area_FishingResponse,
                    command = result,
                    message = Payload.Of(payload),
                    order = MsgFormart.Pushed,
                }
            )
        );
}
