/*
 * Places single templates before a camera of their own and pictures them. Take does this for each
 * subject, while KitShots and MaskShots call Show directly with a fixed template.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Dev.Shots;

/// <summary>A quick look at any template as it is written, without its behaviour or data.</summary>
public sealed class TemplateShots : ShotSet
{
    public override string Name => "template";
    public override bool TakesSubjects => true;

    public override void Take(Shoot shoot)
    {
        foreach (var name in shoot.Subjects)
            Show(shoot, name);
    }

    internal static void Show(Shoot shoot, string name)
    {
        var camera = Props.Camera(Props.Teal);
        var stage = new Node("Stage").Add<Panel>().Node;
        var subject = Props.Place(name, stage);
        camera.Layers = [RenderLayer.Default, .. subject.GetAllInChildren<RenderLayer>().Select(layer => layer.Name)];
        shoot.Host.StepSeconds(1);
        // A template without any label would look the same in both languages, so it is saved once.
        if (subject.GetInChildren<Label>())
            shoot.SaveInBothLanguages(name);
        else
            shoot.Save(name);
        // Stage and camera are removed because the next subject uses the same engine.
        stage.DestroyNow();
        camera.Node.DestroyNow();
    }
}
