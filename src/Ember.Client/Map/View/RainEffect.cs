/*
 * Turns the rain on in three areas, and in LateUpdate slides the rain sheets by the node's
 * position.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Rain over the screen. It belongs to the ground, so it shifts as the camera travels.</summary>
public sealed class RainEffect : MapSingleton<RainEffect>
{
    public float CameraSpeedMultiplier = 1;

    [Bind]
    Node shower = null!;

    [Bind]
    List<Overlay> sheets = [];

    public bool IsRaining => shower.Active;

    public void Show(GameAreaType gameAreaType) =>
        shower.Active =
            gameAreaType is GameAreaType.Tw_WI_T2_Re or GameAreaType.Ra_WI_F4_A1 or GameAreaType.Tw_WI_T3_Re;

    protected override void LateUpdate()
    {
        // World units times zoom give pixels, and the minus sign below moves the sheets against
        // the travel; a multiplier of 0 would pin them to the screen.
        var travel = new Vector2(Node.Position.X, Node.Position.Y) * Camera.DefaultZoom * CameraSpeedMultiplier;
        foreach (var sheet in sheets)
            sheet.Offset = -travel;
    }
}
