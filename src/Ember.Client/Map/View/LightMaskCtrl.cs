using System.Numerics;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Platform;
using Ember.Engine.Templates;
using Ember.Engine.TileMaps;
using Ember.Engine.Tweens;

namespace Ember.Client.Map;

/// <summary>The darkness of a gym, with a light around the player that widens as the trial goes on. The device remembers it.</summary>
public sealed class LightMaskCtrl : MapSingleton<LightMaskCtrl>
{
    const float maxshowScale = 1.5f;
    const float maxshowPow = 3;
    const float minshowScale = 4.5f;
    const float minshowPow = 0.45f;
    const int Steps = 7;
    const float ChangeSeconds = 0.8f;
    const string PowKey = "pow";

    /// <summary>The light's radius in screen units at a scale of 1.</summary>
    const float Reach = 1100;

    [Bind]
    LightMask mask = null!;

    /// <summary>The higher, the smaller the light.</summary>
    public float scale { get; private set; } = minshowScale;

    /// <summary>The higher, the harder its edge.</summary>
    public float pow { get; private set; } = minshowPow;

    static string ScaleKey => "scale" + RoleDispatch.Instance.player_id;

    public void Show(bool bShow)
    {
        mask.Enabled = bShow;
        if (!bShow)
            return;

        if (!Preferences.Current.Has(ScaleKey))
            Store(minshowScale, minshowPow);
        Apply(Preferences.Current.GetFloat(ScaleKey), Preferences.Current.GetFloat(PowKey));
    }

    public void AddLight() => Widen(1);

    public void CutLight() => Widen(-1);

    public void ToMin() => To(minshowScale, minshowPow, ChangeSeconds);

    public void ToMax() => To(maxshowScale, maxshowPow, ChangeSeconds);

    public void To(float toScale, float toPow, float duration)
    {
        var (fromScale, fromPow) = (scale, pow);
        _ = new Tween(this, duration, t => Apply(float.Lerp(fromScale, toScale, t), float.Lerp(fromPow, toPow, t)));
        Store(toScale, toPow);
    }

    static void Store(float scale, float pow)
    {
        Preferences.Current.Set(ScaleKey, scale);
        Preferences.Current.Set(PowKey, pow);
    }

    void Widen(int steps) =>
        To(
            Math.Clamp(scale + steps * (maxshowScale - minshowScale) / Steps, maxshowScale, minshowScale),
            Math.Clamp(pow + steps * (maxshowPow - minshowPow) / Steps, minshowPow, maxshowPow),
            ChangeSeconds
        );

    // The light stays over the point the camera aims at, also where the view stops at an area's edge.
    protected override void LateUpdate()
    {
        if (!mask.Enabled || RoleCameraControl.Instance is not { } view)
            return;
        mask.Center = view.mCamera.WorldToUI(view.Node.Position);

        // The light keeps within the walls; beyond them, in the room's ring of void tiles and past it, it is dark.
        var (depth, wall) = (view.Node.Position.Z, new Vector2(TileMap.TileSize));
        mask.Room = view.Area is { } area
            ? Rect.Between(
                view.mCamera.WorldToUI(new Vector3(area.Min + wall, depth)),
                view.mCamera.WorldToUI(new Vector3(area.Max - wall, depth))
            )
            : null;
    }

    void Apply(float newScale, float newPow)
    {
        (scale, pow) = (newScale, newPow);
        (mask.Radius, mask.Softness) = (Reach / scale, 1 / (1 + pow));
    }
}
