/*
 * Dresses an area with what hangs over it: an overlay picture, blowing sand, or a cloud that
 * crosses the sky. Show clears the sand and cloud of the last area before it makes new ones, so it
 * can be called on each change of area. The cloud's movement is a routine that loops until Show
 * stops it.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What lies over an area: the gloom of a cave, the haze and blowing sand of a desert, a drifting cloud.</summary>
public sealed class MapMask : MapSingleton<MapMask>
{
    const float SkyDepth = -130;
    const int CloudStartsBehind = 25;
    static readonly Vector3 vec_feisha = new(100, 0, SkyDepth);
    static readonly (int X, int Y) CloudGoal = (175, 248);

    public Sprite? shamo;
    public Sprite? shandong;
    public Template sandTemplate = null!;
    public Template cloudTemplate = null!;

    [Bind]
    Overlay sprite_2d = null!;

    Node? FxFeisha;
    Node? cloud;

    public void Show(GameAreaType area_type)
    {
        // The desert picture goes before the cave's; elsewhere the cave picture is set too, but
        // the overlay is switched off.
        var isDesert =
            area_type is GameAreaType.Ra_Tu7Myth_1_Re or GameAreaType.Ra_SO_F4_A1 or GameAreaType.Ra_SO_F1_A1_Re;
        sprite_2d.Sprite = isDesert ? shamo : shandong;
        sprite_2d.Enabled = isDesert || area_type.IsCave();

        FxFeisha?.Destroy();
        FxFeisha = isDesert ? sandTemplate.Instantiate(Node) : null;
        FxFeisha?.LocalPosition = vec_feisha;

        // Drift does not end by itself and moves the cloud, so it stops before the cloud is
        // destroyed.
        StopRoutines();
        cloud?.Destroy();
        cloud = area_type == GameAreaType.Tw_FT_T1_Re ? cloudTemplate.Instantiate() : null;
        if (cloud is not null)
            Run(Drift(cloud));
    }

    static async Routine Drift(Node cloud)
    {
        while (true)
        {
            var player = PlayerControl.Instance;
            // The larger the gap to column 200, the longer the crossing: at column 100 the gap is
            // 100, so 18 seconds; at 150 it is 50, which is not above 50, so 12.
            var seconds = (200 - player.tX) switch
            {
                > 80 => 18,
                > 50 => 14,
                > 30 => 12,
                _ => 10,
            };
            cloud.Position = InTheSky(player.tX - CloudStartsBehind, player.tY - CloudStartsBehind);
            await cloud.MoveTo(InTheSky(CloudGoal.X, CloudGoal.Y), seconds);
        }
    }

    static Vector3 InTheSky(int x, int y) =>
        MapManager.Instance.GetMapNodeWorldPos(x, y, StepRules.DeckLayer) with
        {
            Z = SkyDepth,
        };
}
