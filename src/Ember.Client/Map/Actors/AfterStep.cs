/*
 * Applies the consequences of the tile the player has just reached. PlayerControl.OnFinishMove
 * calls Run, which checks the quest event first, because its answer decides whether a wild monster
 * may be met, then plays the ground effects and starts a spinning exit. OfferFishing comes last in
 * Run and is also called by PlayerControl.ShowFishRod, to settle the popup without a step.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What the tile does that the player has just reached.</summary>
static class AfterStep
{
    static FDTerrainEvent Terrain => FDTerrainEvent.Instance;

    public static void Run(PlayerControl player)
    {
        var (map, x, y) = (MapManager.Instance, player.tX, player.tY);
        var story = Terrain.GetStoryEventId(x, y);
        var storying = map.CheckQuestEvent(story);
        MeetWildMonster(x, y, isOccupied: storying || player.storying_move || !Panel_Control.Instance.isActive());
        if (story == StepEvent.CheckPoint && MapManager.Story.OpenTrial())
            player.OpenCheckePoint = true;

        map.PlayFCEffect(Terrain.GetWildEventId(x, y), player);
        map.PlayShuihuaEffect(x, y, player);
        map.PlayQianShuibo(player, x, y);
        map.CheckEventObjTrigger(x, y);
        if (Terrain.GetEventId(x, y) == StepEvent.SpinningExit)
            RoleCameraControl.Instance.UPPlayer(() =>
                MapPlayerDispatch.Instance.SwitchAreaNoDirBefore(x, y, TranTexType.Accsee)
            );

        map.CheckMapAnimShow(x, y);
        OfferFishing(player);
    }

    public static void OfferFishing(PlayerControl player)
    {
        // The popup is loaded only if none is found, so a second step on fishing ground adds no
        // second one.
        var ui = UICore.Instance;
        if (!MapActivities.AllowsFishing(player))
            ui.DeletePanel(GameUIType.Panel_UseItemPopup);
        else if (!ui.FindPanelByName(nameof(GameUIType.Panel_UseItemPopup)))
            ui.LoadUI<Panel_UseItemPopup>(
                GameUIType.Panel_UseItemPopup,
                popup => popup.ShowItems([], Panel_UseItemPopup.OptCmd.FishingRod)
            );
    }

    static void MeetWildMonster(int x, int y, bool isOccupied)
    {
        // The lookup with false only tells whether there is a monster here to hide or meet. The
        // lookup with true can still give null, and then no request is sent.
        var (wild, terrain) = (WildMonsterDispatch.Instance, FDUtils.GetTerrain(Terrain.GetWildEventId(x, y)));
        if (terrain == TerrainType.None || wild.GetEncoMonAIId(x, y, terrain, false) is null)
            return;

        if (isOccupied)
            wild.HideAnim(x, y);
        else if (wild.GetEncoMonAIId(x, y, terrain, true) is { } monster)
            MapPlayerDispatch.Instance.EncoMonRequest(monster, terrain);
    }
}
