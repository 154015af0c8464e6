/*
 * Builds one scene and pictures it three times, changing only what lies over it. The order
 * matters, because each picture is taken from the state that the steps before it left behind.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Dev.Shots;

/// <summary>A tile map with a walking actor: plain, in the dark, and half wiped.</summary>
public sealed class WorldShots : ShotSet
{
    static readonly Vector2 VillageGreen = new(25, 19);

    public override string Name => "world";

    public override void Take(Shoot shoot)
    {
        var map = Props.Place("TM_Wood").Require<TileMap>();
        var actor = Props.Place("Role_Girl");
        actor.Position = map.PositionOf(VillageGreen.X, VillageGreen.Y, TerrainEvents.GroundLayer);
        // The idle and walk figures are separate nodes, so one is hidden as the other is shown.
        actor.FindDeep("idle")!.Active = false;
        actor.FindDeep("walk")!.Active = true;
        actor.FindDeep("walk")!.Require<SpriteAnimator>().Play("walk_right");
        new Node("name", actor) { LocalPosition = new(0, 3.6f, -50) }.Add(new WorldText { Text = "Robin" });
        // As a child of the actor, the camera is centred on it without a position of its own.
        Props.Camera(Color.Black).Node.SetParent(actor);
        shoot.Host.StepSeconds(0.3f);
        shoot.Save("world");

        var light = actor.Add(new LightMask { Radius = 300, Color = Color.Parse("0b1020f0") });
        shoot.Save("world-dark");
        // Without this the darkness would still lie over the wipe picture.
        light.Enabled = false;

        actor.Add(new Wipe { Pattern = shoot.Host.Runtime.Assets.Require<Texture>("wipe_diamonds"), Cutoff = 0.6f });
        shoot.Save("world-wipe");
    }
}
