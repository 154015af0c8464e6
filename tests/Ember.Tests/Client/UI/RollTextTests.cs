/*
 * Runs a RollText, built from an inline layout, frame by frame and checks that its two labels
 * never overlap. The test watches label positions alone: a jump back to the right counts as a
 * round, and the smallest gap between the labels is compared with the width of the name.
 */
using Ember.Bake.Core;
using Ember.Client;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tests.Engine;

namespace Ember.Tests.Client.UI;

public sealed class RollTextTests() : WithComponents(typeof(GameClient).Assembly)
{
    /// <summary>
    /// The HUD's strip of the area's name, as it is laid out: a name a little wider than the strip once ran into its
    /// own copy from the second round on.
    /// </summary>
    [Theory]
    [InlineData("Bobbin Quay Inglenook")]
    [InlineData("Bramblegate Hearth Hall")]
    [InlineData("Vanehill")]
    [InlineData("The Glimmerdeep's Starlight Grotto and its pool")]
    public void TheTwoCopiesOfANameNeverRunIntoEachOther(string name)
    {
        // Both labels pivot at the left, so the distance between their x values can be compared
        // directly with the text width.
        var strip = new Template(
            "strip",
            Yaml.Parse(
                """
                Panel: { size: [224, 40], clip: true }
                RollText:
                children:
                  lab_text: { at: [-56, 0], Label: { pivot: Left, fontSize: 22 } }
                  lab_text_copy: { active: false, at: [120, 0], Label: { pivot: Left, fontSize: 22 } }
                """,
                "strip.yaml"
            )
        ).Instantiate();
        var roll = strip.Require<RollText>();
        var (text, copy) = (strip.Find("lab_text")!.Require<Label>(), strip.Find("lab_text_copy")!.Require<Label>());
        roll.SetText(name);
        Host.Step();
        roll.StartRoll();

        var (width, rounds, closest) = (text.TextSize.X, 0, float.MaxValue);
        for (var frame = 0; frame < 60 * 120; frame++)
        {
            // The text moves left, so a larger x after a frame means it was put back for another
            // round.
            var before = text.Node.LocalXY.X;
            Host.Step();
            if (text.Node.LocalXY.X > before)
                rounds++;
            if (copy.Node.Active)
                closest = Math.Min(closest, Math.Abs(text.Node.LocalXY.X - copy.Node.LocalXY.X));
        }

        // Without this, a strip that never moved could pass, with closest still at float.MaxValue.
        Assert.True(rounds >= 3, $"the name went round {rounds} times");
        Assert.True(closest >= width, $"the copies came within {closest} of each other, and the name is {width} wide");
    }
}
