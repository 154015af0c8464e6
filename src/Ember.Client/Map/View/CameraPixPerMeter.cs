/*
 * Turns the camera events of tiles into zoom values. MoveBeforeShow eases to a tile's zoom, and
 * Show, used on arrival, resets the camera and sets it at once.
 */
using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>In a few areas the tiles say how far the camera zooms out.</summary>
public sealed class CameraPixPerMeter : MapSingleton<CameraPixPerMeter>
{
    const int FirstEvent = 94;
    const int LastEvent = 113;
    /// <summary>
    /// Each later event zooms one less: 94 gives 25, 100 gives 19 and 113 gives 6. The result stays
    /// above 0, which leaves 0 free to mean no zoom.
    /// </summary>
    const int ZoomOfFirstEvent = 25;
    const float ZoomSeconds = 0.4f;

    public static bool CheckShowArea(GameAreaType area_type) =>
        area_type == GameAreaType.Tw_FT_T1_Re
        || (area_type == GameAreaType.Ra_SU_Q1_Re && MapPlayerDispatch.in_layer > TerrainEvents.GroundLayer);

    /// <summary>The zoom of a tile; 0 where it has none.</summary>
    public static float GetShowValueArea(GameAreaType area_type, int tX, int tY) =>
        CheckShowArea(area_type)
        && FDTerrainEvent.Instance.GetCameraMeterEventId(tX, tY) is >= FirstEvent and <= LastEvent and var id
            ? ZoomOfFirstEvent - (id - FirstEvent)
            : 0;

    /// <summary>
    /// A tile without a zoom leaves the camera as it is.
    /// </summary>
    public void MoveBeforeShow(int tX, int tY)
    {
        if (GetShowValueArea(MapPlayerDispatch.area_type, tX, tY) is > 0 and var zoom)
            RoleCameraControl.Instance.ChangePixPerMeter(zoom, ZoomSeconds);
    }

    public void Show(GameAreaType area_type, int tX, int tY)
    {
        RoleCameraControl.Instance.ResetCamera();
        if (GetShowValueArea(area_type, tX, tY) is > 0 and var zoom)
            RoleCameraControl.Instance.SetPixelsPerMeter(zoom);
    }
}
