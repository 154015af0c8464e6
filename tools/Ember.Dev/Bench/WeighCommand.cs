using Ember.Bake.Core;
using Ember.Dev.Shots;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Dev.Bench;

/// <summary>
/// Weighs every skill's effect by how much of the screen its quads cover, frame by frame over its course, which is
/// what a frame costs the software renderer. It tells which skills the bench's battle should play.
/// </summary>
public sealed class WeighCommand : ICommand
{
    const string SkillEffect = "skillfx";
    const int Listed = 12;

    /// <summary>The zoom of the effect shots, at which a monster is about as large as on the stage.</summary>
    const float Zoom = 80;

    public string Usage => "weigh";
    public string Summary => "lists the skills' effects that cover the most of the screen, the heaviest first";

    public int Run(string[] args)
    {
        using var host = new HeadlessHost();
        GameClient.Register();
        var camera = Props.Camera(Color.Black, Zoom);
        var weights = host
            .Runtime.Assets.Names(AssetKind.Template)
            .Where(name => name.StartsWith(SkillEffect, StringComparison.Ordinal))
            .Select(name => (Name: name, Screens: Weigh(host, camera, name)))
            .OrderByDescending(weight => weight.Screens)
            .ToList();
        foreach (var (name, screens) in weights.Take(Listed))
            Console.WriteLine($"{name} {screens:0.000} screens");
        return weights.Count > 0 ? 0 : 1;
    }

    /// <summary>The mean area of the effect's quads in a frame, in screens, over all of its phases one after another.</summary>
    static double Weigh(HeadlessHost host, Camera camera, string template)
    {
        var store = new Node("Store") { Active = false };
        var effects = Props.Place(template, store).GetAllInChildren<Effect>().ToList();
        camera.Layers = [RenderLayer.Default, .. store.GetAllInChildren<RenderLayer>().Select(layer => layer.Name)];
        store.Active = true;
        var (covered, frames) = (0.0, 0);
        foreach (var effect in effects)
        {
            effect.Node.Active = true;
            effect.Play();
            for (var frame = 0; frame <= effect.Duration / HeadlessHost.FrameSeconds; frame++, frames++)
            {
                host.Step();
                covered += CoveredBeyondBackground(Compositor.Current.Compose());
            }
            effect.Clear();
            effect.Node.Active = false;
        }
        store.DestroyNow();
        host.Step();
        return frames > 0 ? covered / frames : 0;
    }

    static double CoveredBeyondBackground(DrawList list)
    {
        var area = 0.0;
        foreach (ref readonly var quad in list.Quads)
            area += quad.Bounds.Width * quad.Bounds.Height;
        return area / (DrawList.Screen.Width * DrawList.Screen.Height) - 1;
    }
}
