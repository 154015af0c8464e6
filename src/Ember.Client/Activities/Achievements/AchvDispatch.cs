/*
 * Carries achievement traffic between the client and the server. Claims go out after AchvMan or
 * UIAchvBox has already credited the reward, so their replies change no state here. Pushed state
 * takes the other way: HandlerOf picks a handler by area, which checks the command and passes the
 * data to AchvMan.
 */
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.AchvProtocol;

namespace Ember.Client.Activities;

/// <summary>The achievement messages: the state after login, progress, and the claims whose replies are only logged.</summary>
public sealed class AchvDispatch() : Dispatch<AchvDispatch>(ServerProtocol.Quest, QuestType.Arch)
{
    public void GetRewardRequest(string achvId) => Send(Area_GetRewardRequest, achvId);

    public void GetBoxRewardRequest(int boxId) => Send(Area_GetBoxRewardRequest, boxId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_GetRewardResponse => Confirmation.Of(
                GetReward_Succeed,
                "GetRewardSucceed",
                "GetReward InvalidMessage"
            ),
            Area_GetBoxRewardResponse => Confirmation.Of(
                GetBoxReward_Succeed,
                "GetBoxRewardSucceed",
                "GetBoxReward InvalidMessage"
            ),
            Area_InitDataResponse => OnInit,
            Area_AchvRefreshResponse => OnProgress,
            _ => null,
        };

    static void OnInit(MsgFormart push)
    {
        switch (push.command)
        {
            case InitData_Succeed:
                var payload = push.Payload();
                // The three reads must keep this order, as each takes the next piece of the same
                // payload. The two Members calls are identical, so only their position tells the
                // done ids from the claimed ones.
                var progress = payload.Counts(',', pair => pair.Text());
                var done = payload.Members(';').Each(list => list.Text());
                var received = payload.Members(';').Each(list => list.Text());
                AchvMan.Instance.InitData(progress, done, received);
                break;
            case InitData_NoRecord:
                Log.Info("InitData_NoRecord");
                break;
            default:
                Log.Error("InitData InvalidMessage");
                break;
        }
    }

    static void OnProgress(MsgFormart push)
    {
        // A push without a message becomes an empty list, which AchvProgressUpd ignores.
        if (push.command == AchvRefresh_Succeed)
            AchvMan.Instance.AchvProgressUpd(push.message ?? []);
        else
            Log.Info("UpdProgres InvalidMessage");
    }
}
