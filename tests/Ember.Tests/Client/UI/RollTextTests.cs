using Ember.Bake.Core;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Tests.Client.UI;

public sealed class RollTextTests : IDisposable
{
    // The strip as the HUD lays it out for the area's name.
    const string Strip = """
        Panel: { size: [224, 40], clip: true }
        RollText:
        children:
          lab_text: { at: [-56, 0], Label: { pivot: Left, fontSize: 22 } }
          lab_text_copy: { active: false, at: [120, 0], Label: { pivot: Left, fontSize: 22 } }
        """;

    readonly HeadlessHost host = new();

    public RollTextTests() => GameClient.Register();

    public void Dispose() => host.Dispose();

    // Names a little wider than the strip once ran the copy into the name's tail on the second lap.
    [Theory]
    [InlineData("Home")]
    [InlineData("Bramblegate School")]
    [InlineData("Barrowmarket Inglenook")]
    [InlineData("Bramblegate Hearth Hall")]
    [InlineData("The Old Kiln Ruins beyond the Pilgrim's Stair")]
    public void TheNameAndItsCopyNeverTouch(string name)
    {
        var roll = new Template("strip", Yaml.Parse(Strip, "strip.yaml")).Instantiate().Require<RollText>();
        var (text, copy) = (roll.Node.Find("lab_text")!, roll.Node.Find("lab_text_copy")!);
        roll.SetText(name);
        roll.StartRoll();
        var width = text.Require<Label>().TextSize.X;

        var closest = float.MaxValue;
        for (var frame = 0; frame < 6000; frame++)
        {
            host.Step();
            if (copy.Active)
                closest = Math.Min(closest, Math.Abs(copy.LocalXY.X - text.LocalXY.X) - width);
        }

        Assert.NotEqual(float.MaxValue, closest);
        Assert.True(closest >= 0.15f * width, $"'{name}' ({width:0} wide) came within {closest:0} of its copy");
    }
}
