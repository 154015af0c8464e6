/*
 * Keeps the ids of the stamina presents taken today in one list, which haveReceivePhy answers
 * from. A state push from the server replaces the list, and UpdateReceivePhy adds a single claim
 * to it. PhysicalReceiveRequest only sends, so the caller records the claim separately.
 */
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.DailyRewardProtocol;

namespace Ember.Client.Activities;

/// <summary>Which stamina presents were taken today, as the server says and as the player takes them.</summary>
public sealed class DailyRewardDispatch() : Dispatch<DailyRewardDispatch>(ServerProtocol.Gaming, GamingType.DailyReward)
{
    readonly List<int> phyReceive = [];

    public bool haveReceivePhy(int hashId) => phyReceive.Contains(hashId);

    /// <summary>
    /// Adding the same id twice leaves one entry.
    /// </summary>
    public void UpdateReceivePhy(int hashId)
    {
        if (!phyReceive.Contains(hashId))
            phyReceive.Add(hashId);
    }

    public void PhysicalReceiveRequest(int hashId) => Send(Area_PhysicalReceiveRequest, hashId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_DailyRewardSelectResponse => OnState,
            Area_PhysicalReceiveResponse => OnClaimed,
            _ => null,
        };

    /// <summary>The second entry lists today's claims; "0" when there are none.</summary>
    void OnState(MsgFormart push)
    {
        if (push.command != Succeed)
        {
            Log.Info("InvalidMessage");
            return;
        }

        var payload = push.Payload();
        // The entries are read in order, so the first is read only to reach the claims behind it.
        payload.Text();
        var claimed = payload.Members(';').Each(ids => ids.Int());
        phyReceive.Clear();
        phyReceive.AddRange(claimed);
    }

    /// <summary>
    /// The reply is only logged; the list of claims stays as it was.
    /// </summary>
    static void OnClaimed(MsgFormart reply)
    {
        switch (reply.command)
        {
            case Succeed:
                Log.Info("Succeed");
                break;
            case Failed:
                Log.Error("Failed");
                break;
            default:
                Log.Error("出错");
                break;
        }
    }
}
