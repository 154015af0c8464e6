using Ember.Client.Quest;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Dev.Shots;

/// <summary>The floor game of the wind gym with a grid half turned over, and the word before a way up.</summary>
public sealed class TrialShots : ShotSet
{
    /// <summary>A way up, a purse, a book, a fight and a way down turned over; the rest still hidden.</summary>
    static readonly int[] Turned = [1, 0, 4, 0, 5, 1000, 0, 2, 0];

    public override string Name => "trials";

    public override void Take(Shoot shoot)
    {
        var camera = Props.Camera(Props.Teal);
        var stage = new Node("Stage").Add<Panel>().Node;
        var panel = Props.Place(nameof(GameUIType.Panel_CheckPoint3), stage);
        panel.FindDeep("lab_CurFloor")!.Require<Label>().Text = "2";
        panel.FindDeep("MagicBox")!.Active = false;
        var grid = panel.FindDeep("PanelNineGrid")!;
        grid.Active = true;
        var cells = panel.FindDeep("NineGrid")!.Children;
        for (var i = 0; i < cells.Count; i++)
            Panel_CheckPoint3.ShowCell(cells[i], Turned[i]);
        shoot.Host.StepSeconds(1);
        shoot.SaveInBothLanguages("floor-game-grid");

        grid.Active = false;
        panel.FindDeep("TipsUp")!.Active = true;
        shoot.Host.StepSeconds(0.5f);
        shoot.SaveInBothLanguages("floor-game-up");

        stage.DestroyNow();
        camera.Node.DestroyNow();
    }
}
