using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.QuestScripts;

/// <summary>
/// How the little flyers of the Glimmerdeep come and go: they swell out of nothing on a free tile beside the player,
/// shrink away upwards, and hop for joy. A flyer's tile is where it is seen, so that nobody is staged on it.
/// </summary>
static class Companion
{
    static PlayerControl player => PlayerControl.Instance;

    /// <summary>
    /// Puts the actor beside the player, left where that is free and else right, and lets it grow and brighten there.
    /// It comes out of nothing where it stays, so it passes over nobody on its way.
    /// </summary>
    public static async Routine Appear(NPCBase flyer)
    {
        Paint(flyer, Color.White with { A = 0 });
        flyer.Node.LocalScale = Vector3.Zero;
        var (x, y) = Stagecraft.Beside(player, flyer, RoleDir.left, RoleDir.right) ?? (flyer.tX, flyer.tY);
        flyer.SetRolePoint(x, y);
        flyer.Node.Active = true;
        foreach (var picture in Pictures(flyer))
            _ = Tween
                .Value(picture, 0, 1, 0.8f, alpha => picture.Color = Color.White with { A = alpha })
                .Delayed(0.15f);
        await flyer.Node.ScaleTo(Vector3.One, 0.8f);
    }

    /// <summary>The actor rises from its tile, fading and shrinking to nothing. The scene then hides it.</summary>
    public static async Routine Vanish(NPCBase flyer)
    {
        _ = flyer.Node.MoveTo(TileOf(flyer, flyer.tX, flyer.tY + 1), 0.5f);
        foreach (var picture in Pictures(flyer))
        {
            var from = picture.Color;
            _ = Tween.Value(picture, from.A, 0, 1, alpha => picture.Color = Color.White with { A = alpha });
        }

        await flyer.Node.ScaleTo(Vector3.Zero, 1.2f);
    }

    /// <summary>Two hops up a tile and down again on its own tile.</summary>
    public static async Routine DoubleHop(NPCBase flyer)
    {
        var (up, home) = (TileOf(flyer, flyer.tX, flyer.tY + 1), TileOf(flyer, flyer.tX, flyer.tY));
        for (var hop = 0; hop < 2; hop++)
        {
            await flyer.Node.MoveTo(up, 0.4f);
            await flyer.Node.MoveTo(home, 0.2f);
        }
    }

    static void Paint(NPCBase flyer, Color color)
    {
        foreach (var picture in Pictures(flyer))
            picture.Color = color;
    }

    static IEnumerable<SpriteRenderer> Pictures(NPCBase flyer) => flyer.allAnimation.GetAllInChildren<SpriteRenderer>();

    static Vector3 TileOf(NPCBase flyer, int x, int y) =>
        MapManager.Instance.GetMapNodeWorldPos(
            x,
            y,
            flyer.inLayer == TerrainEvents.AboveLayer ? StepRules.DeckLayer : flyer.inLayer
        );
}
