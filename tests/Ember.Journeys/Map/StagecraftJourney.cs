/*
 * Plays the view's effects one after another in a single area: camera moves, fading actors,
 * scrolling textures, the light mask and the dive animation. Each helper starts an effect, waits
 * in game time and measures the result on the live nodes. The last part leaves the area, to see
 * that the sea's effect stops with it.
 */
using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>What scenes and later regions ask of the view: pans, a shake, the widest light, the sea, and the dive's picture.</summary>
sealed class StagecraftJourney() : TravellerJourney(new(66, 51, MapAreaType.TM_shsh, GameAreaType.Ra_SU_Q1_Re))
{
    static RoleCameraControl View => RoleCameraControl.Instance;

    /// <summary>
    /// Searches the map shown at the moment of the call, so after a change of area it looks in the
    /// new one.
    /// </summary>
    static T First<T>()
        where T : Component => MapManager.Instance.currMap.showMap!.Node.GetInChildren<T>()!;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("strait");
        PanAndShake();
        FadeIn();
        Scrolls<MapHaishui>(new(0.03f, 0.03f));
        Scrolls<MapCloud>(new(-0.05f, -0.1f));
        Darken();

        var hasDived = false;
        UICore.Instance.PlayMutAnim(MutAnimType.QianShui, () => hasDived = true);
        Bot.Shot("dive", after: 0.6f);
        // Both are needed: the callback tells that the animation ended, CanWalk that the controls
        // came back.
        Bot.WaitUntil(() => hasDived && Bot.CanWalk);

        // Held from before the move, since a search afterwards would no longer look in this area's
        // map.
        var glitter = First<MapHaishui>().Node.GetInParent<Effect>()!;
        Check.That(glitter.IsPlaying);
        Bot.GoTo(GameAreaType.Tw_WI_T2_Re);
        Bot.WaitUntil(() => !glitter.IsPlaying, what: "the sea's glitter to end with its area");
    }

    void PanAndShake()
    {
        // Callbacks add their names here, so the list shows both which moves ended and in what
        // order.
        List<string> ended = [];
        View.Come(79, 53, () => ended.Add("pan"));
        // Asked for while the first pan is under way; neither its target nor its callback may take
        // effect.
        View.Come(60, 44, () => ended.Add("ignored pan"));
        Bot.Shot("strait_spoon", after: 1);
        // Turns the camera's position back into a tile: (79, 53) means that the first pan won,
        // (60, 44) would mean the second.
        MapManager.Instance.currMap.showMap!.GetTileAtPosition2(View.Node.Position, out var x, out var y);
        Check.Equal((79, 53), (x, y), "the tile under the camera");

        // The shake starts from the callback of the way back, so it cannot begin before the camera
        // has returned.
        View.Back(() => View.Shake(() => ended.Add("shake")));
        Bot.WaitUntil(() => !View.isMoveing);
        // The offset must first be seen to exceed 0.5; otherwise the centred check below would
        // also pass if nothing had shaken.
        Bot.WaitUntil(() => View.Node.LocalXY.Length() > 0.5, what: "the shake");
        Bot.Wait(1.5f);
        Check.Equal(["pan", "shake"], ended);
        Check.That(View.Node.LocalXY.Length() < 0.01, "the view is centred on the player");
    }

    /// <summary>An actor put somewhere fades in, in every pose, and a second placement during the fade still ends opaque.</summary>
    void FadeIn()
    {
        var player = PlayerControl.Instance;
        Stagecraft.Place(player, player.tX, player.tY);
        // A pose that has not played yet has no renderer of its own until the fade gives it one.
        var poses = player
            .allAnimation.GetAllInChildren<SpriteAnimator>()
            .Select(pose => pose.Node.Get<SpriteRenderer>())
            .ToList();
        // The pattern fails on a missing renderer too, which is why the later check may use each
        // pose without a null test. More than one pose is required, as All would also pass on an
        // empty list.
        Check.That(poses.Count > 1 && poses.All(pose => pose is { Color.A: 0 }), "every pose starts unseen");

        Bot.Wait(0.1f);
        // Listed at once, because the query is lazy: read after the second placement it would hold
        // the new pictures too, and Except would leave none.
        var earlier = Afterimages().ToList();
        Stagecraft.Place(player, player.tX, player.tY);
        var left = Afterimages().Except(earlier).ToList();
        Check.That(
            left.Count > 0 && left.All(image => image.Color.A < 0.6f),
            "a half-faded actor leaves a faint picture"
        );
        Bot.Wait(0.5f);
        Check.That(poses.All(pose => pose!.Color.A == 1), "every pose ends opaque");
    }

    static IEnumerable<SpriteRenderer> Afterimages() =>
        (PlayerControl.Instance.Node.Parent?.Children ?? Node.Roots)
            .Where(child => child.Name == "Afterimage")
            .Select(image => image.Get<SpriteRenderer>()!);

    void Scrolls<T>(Vector2 perSecond)
        where T : TextureScroller
    {
        var quad = First<T>().Node.Require<QuadRenderer>();
        // Offset and clock are read together, and the expected shift uses the time that really
        // passed. After exactly one second at 0.03, the offset should have grown by 0.03.
        var (start, since) = (quad.Offset, Time.Now);
        Bot.Wait(1);
        Check.That(
            (quad.Offset - start - perSecond * (float)(Time.Now - since)).Length() < 0.001,
            $"{typeof(T).Name} scrolls"
        );
    }

    void Darken()
    {
        var light = LightMaskCtrl.Instance;
        light.Show(true);
        Check.Equal((4.5f, 0.45f), (light.scale, light.pow));
        for (var lamps = 0; lamps < 8; lamps++)
        {
            light.AddLight();
            Bot.Wait(1);
        }

        // Hiding and showing again must keep what the eight lamps reached, not fall back to the
        // 4.5 and 0.45 of the first showing.
        light.Show(false);
        light.Show(true);
        Check.Equal((1.5f, 3f), (light.scale, light.pow), "the widest light, remembered");
        light.Show(false);
    }
}
