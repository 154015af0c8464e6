/*
 * Turns each travel reply into an arrival or a refusal. HandlerOf picks the success code, log name
 * and follow-up for a reply, and Arrive builds the one handler they share. A good reply goes to
 * FastTravelCommon and then to the follow-up; a wrong code or an unreadable place goes to
 * TravelRefused, which gives screen and controls back.
 */
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Items;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Client.Map;

/// <summary>The server's answers to the travel requests.</summary>
public sealed class TravelDispatch() : Dispatch<TravelDispatch>(ServerProtocol.Sence, SenceType.PlayerCon)
{
    static MapPlayerDispatch Travel => MapPlayerDispatch.Instance;

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_TransferAreaResponse => Arrive(TransferArea_Succeed, "角色跨區", hasLead: true),
            Area_TransferMapResponse => Arrive(TransferMap_Succeed, "角色跨地圖", hasLead: true),
            Area_QuestFastTravelResponse => Arrive(QuestFastTravel_Succeed, "QuestFastTravel"),
            Area_MapFastTravelResponse => Arrive(MapFastTravel_Succeed, "MapFastTravel", Travel.SetPlayerDefaultStatus),
            Area_BackRecentPlaceResponse => Arrive(
                BackRecentPlace_Succeed,
                "回到附近点",
                Travel.SetPlayerDefaultStatus
            ),
            Area_UseHoleDrilResponse => Arrive(UseHoleDril_Succeed, "UseHoleDril", OnCaveLeft),
            Area_SystemMapResponse => Arrive(Succeed, "SystemMap", Travel.SetPlayerDefaultStatus),
            Area_BackLeavePosResponse => Arrive(Succeed, "BackLeavePos", OnSystemMapLeft),
            _ => null,
        };

    static Action<MsgFormart> Arrive(int success, string travel, Action? then = null, bool hasLead = false) =>
        reply =>
        {
            // A refusal would need the player too, so this is checked before either path.
            if (!PlayerControl.Instance)
                throw new PayloadException("there is no player to travel");

            if (reply.command != success)
            {
                Log.Error($"{travel}失敗");
                Travel.TravelRefused();
                return;
            }

            Log.Info($"{travel}成功");
            var entries = reply.Payload().Rest();
            try
            {
                // FastTravelCommon skips the first entry. Replies without a lead get a filler in
                // front, or the skip would swallow the first entry of the place.
                Travel.FastTravelCommon(hasLead ? entries : ["", .. entries]);
            }
            catch (PayloadException)
            {
                // The place is read before anything changes, so the player is still where the travel began; without
                // this the screen would stay covered and the controls locked.
                Travel.TravelRefused();
                // Passed on after the clean-up, so the caller still learns of the bad payload, and
                // the follow-up does not run.
                throw;
            }
            then?.Invoke();
        };

    /// <summary>
    /// The drill is taken from the bag here, after a successful arrival, so a refused request costs
    /// nothing.
    /// </summary>
    static void OnCaveLeft()
    {
        BackPackDispatch.Instance.UpdateItem(ItemIds.HoleDrill, -1, false);
        Travel.SetPlayerDefaultStatus();
    }

    /// <summary>
    /// Reads play_state after the arrival has stored the granted place.
    /// </summary>
    static void OnSystemMapLeft() => PlayerControl.Instance.TakeUp(MapPlayerDispatch.play_state);
}
