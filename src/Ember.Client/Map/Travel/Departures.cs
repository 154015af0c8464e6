/*
 * Starts a travel and ends by sending its request; the server's answer starts the arrival. Each
 * way of travelling runs Cover first, which locks the controls, hides the screen and waits for the
 * player to stand still. The two Switch methods with a direction and the tall building one also
 * pass BeginTransfer, which drops a second call while a request is open. That flag stays set until
 * the arrival or a refusal clears it. The fast travels and the spinning exit do not check it.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Client.Map;

/// <summary>The first half of every travel: lock the controls, cover the screen, ask the server.</summary>
public static class Departures
{
    static UICore UI => UICore.Instance;
    static PlayerControl Player => PlayerControl.Instance;
    static MapPlayerDispatch Dispatcher => MapPlayerDispatch.Instance;

    extension(MapPlayerDispatch travel)
    {
        public void SwitchMapBefore(int tX, int tY, TranTexType tranTexType)
        {
            if (BeginTransfer())
                travel.Run(SwitchMap(tX, tY, tranTexType));
        }

        public void SwitchAreaBefore(int tX, int tY, TranTexType tranTexType)
        {
            // OpenDoor is called only once the guard has passed, so a dropped call leaves the door
            // alone.
            if (BeginTransfer())
                travel.Run(SwitchArea(tX, tY, tranTexType, OpenDoor()));
        }

        /// <summary>Into a tall building, after a look up its front.</summary>
        public void AnimSwitchAreaBefore(int tX, int tY, int UpYSize)
        {
            if (BeginTransfer())
                travel.Run(
                    SwitchArea(tX, tY, TranTexType.Accsee, RoleCameraControl.Instance.CameraToBuliding(UpYSize))
                );
        }

        /// <summary>Through a spinning exit, which leads on whichever way the player faces.</summary>
        public void SwitchAreaNoDirBefore(int tX, int tY, TranTexType tranTexType) =>
            travel.Run(SwitchArea(tX, tY, tranTexType, Routine.Done));

        /// <param name="action">Runs once the screen is covered; it sends the request where the travel type has none.</param>
        public void FastTravelBefore(
            TravelType travelType,
            bool switchMap,
            TranTexType tranTexType,
            Action? action = null
        ) =>
            travel
                .Run(Cover(tranTexType, switchMap))
                .Then(() =>
                {
                    // Request sends nothing for Other and TimeGate, so for those types the action
                    // has to send the request.
                    Request(travelType);
                    action?.Invoke();
                });

        public void MapFastTravelBefore(
            MapAreaType mapAreaType,
            GameAreaType targetAreaType,
            TranTexType tranTexType
        ) =>
            travel
                .Run(Cover(tranTexType, mapAreaType != MapPlayerDispatch.map_type, isSilent: true))
                .Then(() =>
                {
                    // The leave position is cleared just before the request, once the screen is
                    // covered.
                    GlobleInfoDispatch.Instance.ClearLeavePos();
                    travel.SendFromHere(Area_MapFastTravelRequest, targetAreaType);
                });

        public void UseHoleDrilRequest() =>
            travel.Run(Cover(TranTexType.Fly, isSilent: true)).Then(() => travel.SendFromHere(Area_UseHoleDrilRequest));

        /// <summary>To the last town, after a lost battle.</summary>
        public void BackToRecPlace()
        {
            UI.AllowControl();
            // Decides only whether Cover puts up the loading screen. Whether the map really
            // changes is found on arrival, from the granted place.
            var switchMap = MapPlayerDispatch.map_type is MapAreaType.TM_naimei or MapAreaType.TM_Suidao;
            travel.FastTravelBefore(
                TravelType.Other,
                switchMap,
                TranTexType.Accsee,
                () => travel.SendFromHere(Area_BackRecentPlaceRequest)
            );
        }
    }

    // The controls go first: a held direction must not enter an opening door again, nor walk away from it.
    static bool BeginTransfer()
    {
        // Held input can call this again on the next step; false tells the caller to do nothing.
        if (MapPlayerDispatch.isSendTransferAreaRequest)
            return false;

        MapPlayerDispatch.isSendTransferAreaRequest = true;
        UI.NotAllowControl();
        return true;
    }

    static async Routine OpenDoor()
    {
        // Without a door above, or when the player faces another way, the prelude ends at once and
        // the travel goes on.
        if (DoorManager.Instance.DoorAbove(Player) is not { } door || Player.roleDir != RoleDir.up)
            return;

        await door.Play(isOpen: true, isWait: true);
        // Noted only after the door is fully open; Reveal uses it to close the door if the player
        // ends up in the same area.
        Dispatcher.DoorOpenedArea = MapPlayerDispatch.area_type;
    }

    /// <summary>
    /// The prelude, an opening door or a camera move, must finish before the wipe hides it. The
    /// direction is read last, when the player has come to rest.
    /// </summary>
    static async Routine SwitchArea(int x, int y, TranTexType wipe, Routine prelude)
    {
        await prelude;
        await Cover(wipe);
        SyncLocLoading.Instance.SwitchAreaShow(AreaTransition.Instance.Node);
        Dispatcher.SendFromHere(Area_TransferAreaRequest, x, y, Player.roleDir);
    }

    static async Routine SwitchMap(int x, int y, TranTexType wipe)
    {
        await Cover(wipe, switchMap: true);
        SyncLocLoading.Instance.SwitchMapShow();
        Dispatcher.SendFromHere(Area_TransferMapRequest, x, y, Player.roleDir);
    }

    /// <summary>
    /// Every departure passes through here. When it ends, the screen is hidden and the player is
    /// still, so the caller may send its request.
    /// </summary>
    static async Routine Cover(TranTexType wipe, bool switchMap = false, bool isSilent = false)
    {
        // Kept so that Reveal can uncover the screen with the same pattern.
        Dispatcher.cur_tranTexType = wipe;
        UI.NotAllowControl();
        UI.ShowLoadMask(true);
        if (!isSilent)
            AudioManager.Instance.PlaySound(SoundType.SwitchScene);

        await AreaTransition.Instance.Cover(wipe);
        // The loading screen goes up before the panel is hidden, so the world doesn't show in
        // between.
        if (switchMap)
        {
            UI.ShowLoading(true);
            AreaTransition.Instance.ShowPanel(false);
        }

        // A step under way, and the moves still queued, must be done first, or the request would
        // go out in the middle of a move.
        await Wait.Until(() => !Player.bMove);
        await PlayerMoveQueue.Instance.Drain();
    }

    /// <summary>
    /// A type without a case here sends nothing and relies on the action given to FastTravelBefore.
    /// </summary>
    static void Request(TravelType type)
    {
        switch (type)
        {
            case TravelType.Quest:
                Dispatcher.SendFromHere(Area_QuestFastTravelRequest);
                break;
            case TravelType.EnterTGateMapSystem:
                Dispatcher.SendFromHere(Area_SystemMapRequest, SystemMap.TimeGate);
                break;
            case TravelType.EnterArenaMapSystem:
                Dispatcher.SendFromHere(Area_SystemMapRequest, SystemMap.Arena);
                break;
            case TravelType.ExitMapSystem:
                GlobleInfoDispatch.Instance.ClearLeavePos();
                Dispatcher.SendFromHere(Area_BackLeavePosRequest);
                break;
        }
    }
}
