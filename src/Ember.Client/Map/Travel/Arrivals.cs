/*
 * Finishes a travel once the server has answered. FastTravelCommon stores the granted place, then
 * runs one of two routines: SwitchAreaAfter within a map, or SwitchMapAfter, which loads the new
 * map behind the loading screen first. Both place the player with PlacePlayer and end in Reveal,
 * which uncovers the screen and returns the controls. A refusal goes straight to Reveal with the
 * player's present tile. The place itself is shared through the static fields of
 * MapPlayerDispatch, so it must be stored before any of these steps reads it.
 */
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Client.Map.MapPlayerDispatch;

namespace Ember.Client.Map;

/// <summary>The second half of every travel: take the granted place, rebuild the surroundings, uncover the screen.</summary>
public static class Arrivals
{
    /// <summary>
    /// How far the loading bar runs while the map is being loaded; it goes on to 1 afterwards.
    /// </summary>
    const float MapRequestedShare = 0.33f;

    static UICore UI => UICore.Instance;
    static PlayerControl Player => PlayerControl.Instance;

    extension(MapPlayerDispatch travel)
    {
        /// <summary>Applies a transfer payload: an entry that is skipped, then the place.</summary>
        public void FastTravelCommon(List<string> msg)
        {
            var entries = new PayloadReader(msg);
            entries.Text();
            var place = ReadPlace(entries);
            // Compared before Store, which replaces the old place; afterwards both would come out
            // equal.
            var (isNewArea, isNewMap) = (place.Area != area_type, place.Map != map_type);
            Store(place);
            isSendTransferAreaRequest = false;
            if (isNewArea)
                ClearOldArea();
            else
                Log.Info("没有跨区");

            Log.Info(isNewMap ? "切换地图" : "切换区域");
            // Ends what the dispatcher still runs from the departure, so that it can't interfere
            // with the arrival.
            travel.StopRoutines();
            travel.Run(Arrive(isNewMap ? SwitchMapAfter() : SwitchAreaAfter(), isNewArea));

            MapRecordDispatch.Instance.MapRecordUpdateRequest(area_type);
            if (!isNewArea)
                return;

            // ClearOldArea has marked the NPCs as not loaded, and Arrive waits for that flag to
            // turn true again.
            MapNPCDispatch.Instance.ChangeArea(null);
            MapDataDispatch.Instance.ChangeArea();
        }

        /// <summary>Undoes a departure that the server has refused: the player stays, and gets screen and controls back.</summary>
        public void TravelRefused()
        {
            isSendTransferAreaRequest = false;
            RoleCameraControl.Instance.ResetCamera();
            // The place was never replaced, so the screen opens on the tile and direction the
            // player already has.
            travel.Run(Reveal(Player.tX, Player.tY, Player.roleDir));
        }
    }

    /// <summary>Gives the area its weather, light and zoom.</summary>
    public static void ShowAreaLook()
    {
        MapManager.Story.ShowTrialLook(area_type);
        MapMask.Instance.Show(area_type);
        CameraPixPerMeter.Instance.Show(area_type, location_x, location_y);
    }

    /// <summary>
    /// Runs after Store, so area_type is already the new area here.
    /// </summary>
    static void ClearOldArea()
    {
        EventManager.TriggerEvent(MOEvent.SET_AREA, area_type);
        MapManager.Instance.DestroyAreaMutObj();
        RoleManager.Instance.DestroyAreaNPC();
        WildMonsterDispatch.Instance.RemoveWildMonster(area_type);
        MapNPCDispatch.Instance.isLoaded = false;
    }

    // A story that begins on the arrival tile needs its cast.
    static async Routine Arrive(Routine shown, bool isNewArea)
    {
        await shown;
        // Within the same area the flag was not reset, so there is nothing to wait for.
        await Wait.Until(() => !isNewArea || MapNPCDispatch.Instance.isLoaded);
        // Controls came back in Reveal, so the player may have walked off the arrival tile during
        // the wait.
        if (Player.IsInPoint(location_x, location_y))
            MapManager.Instance.CheckStoryUnderPlayer();
    }

    /// <summary>
    /// Not async, so the player is placed as soon as this is called, before the returned routine is
    /// awaited.
    /// </summary>
    static Routine SwitchAreaAfter()
    {
        PlacePlayer();
        return Reveal(location_x, location_y, direction);
    }

    static async Routine SwitchMapAfter()
    {
        // The loading screen takes over from the wipe panel, which Reveal shows again to uncover
        // the new map.
        AreaTransition.Instance.ShowPanel(false);
        UI.ShowLoading(true);
        UI.PlayLoading(MapRequestedShare);
        await LoadResourceManager.Instance.LoadMapByAName(map_type);

        UI.PlayLoading(1);
        PlacePlayer();
        WildMonsterDispatch.Instance.ShowWildMon();
        await Wait.Until(() => !UI.IsLdPlaying);
        await Wait.Seconds(0.1f);
        MapManager.Instance.CheckMapAnimShow(location_x, location_y);
        await Reveal(location_x, location_y, direction);
    }

    static void PlacePlayer()
    {
        Player.ChangeMoveLayer(in_layer);
        // A spinning player starts LiftRows above the target tile, and Reveal then lowers them to
        // it with DownPlayer.
        Player.SetRolePoint(location_x, location_y + (Player.isSpin ? RoleCameraControl.LiftRows : 0));
        Player.SetDirection(direction);
        Panel_Main.Instance?.SetAreaName();
        Panel_PlayerInfo.Instance?.RefreshBackLeavePos();
        Player.MatchGround(play_state);
        if (!area_type.AllowsBicycle())
            MapPlayerDispatch.Instance.SetPlayerDefaultStatus();

        MapRecordDispatch.Instance.ShowRoleReflection();
        MapActivities.ShowFruitTrees();
        MapActivities.ShowMyths();
        ShowAreaLook();
        RoleCameraControl.Instance.CentreOn(location_x, location_y);
        if (Player.isSpin)
            MapManager.Instance.CheckMapAnimShow(location_x, location_y);
        else
        {
            RoleCameraControl.Instance.RestoreParent();
            Player.initPlayGrassEffect();
            MapManager.Instance.PlayShuihuaEffect(location_x, location_y, Player);
        }
    }

    static async Routine Reveal(int x, int y, RoleDir facing)
    {
        UI.ShowLoading(false);
        await AreaTransition.Instance.Uncover(MapPlayerDispatch.Instance.cur_tranTexType);
        UI.ShowLoadMask(false);
        // The player may have gone while the wipe was running.
        if (!Player)
            return;

        if (Player.isSpin)
            await RoleCameraControl.Instance.DownPlayer(x, y);

        Player.SetDirection(facing);
        Player.bTransfer = false;
        UI.AllowControl();
        // OpenDoor noted the area where it opened a door. If the player is still in that area, as
        // after a refusal, the open door above them is shut again.
        if (
            MapPlayerDispatch.Instance.DoorOpenedArea == area_type
            && DoorManager.Instance.DoorAbove(Player) is { bOpen: true } door
        )
        {
            MapPlayerDispatch.Instance.DoorOpenedArea = null;
            // Not awaited, so the player can move while the door closes.
            _ = door.Play(isOpen: false, isWait: false);
        }
    }
}
