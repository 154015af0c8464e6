/*
 * Checks that moving a class sheet's rules into the elements' own styles leaves a picture's
 * colours as the sheet would have them. The first test goes the whole way from an SVG file to a
 * pixel, while the second calls ClassStyles.Inline directly to see which sheets it leaves alone.
 */
using System.Xml.Linq;
using Ember.Bake.Art;
using SkiaSharp;

namespace Ember.Tests.Bake.Art;

public sealed class ClassStylesTests
{
    const string Red = "#f00",
        Green = "#0f0",
        Blue = "#00f";

    // Each picture is one square, whose colour the sheet, the class order and the square's own style decide.
    [Theory]
    [InlineData(".a { fill: #f00 } .b { fill: #0f0 }", "class=\"b a\"", Green)]
    [InlineData(".b { fill: #0f0 } .a { fill: #f00 }", "class=\"b a\"", Red)]
    [InlineData(".a { fill: #f00 }", "class=\"a\" fill=\"#0f0\"", Red)]
    [InlineData(".a { fill: #f00 }", "class=\"a\" style=\"fill: #00f\"", Blue)]
    [InlineData("/* a note */ .a, .b { fill: #f00; }", "class=\"b\"", Red)]
    [InlineData("rect { fill: #0f0 } .a { fill: #f00 }", "class=\"a\"", Red)]
    [InlineData("rect { fill: #0f0 }", "class=\"a\"", Green)]
    public void AnInlinedSheetPaintsAsTheSheetWould(string sheet, string attributes, string colour)
    {
        // Rule order in the sheet decides, not the order in the class attribute: with class "b a",
        // green wins when .b is the later rule. A fill attribute loses to a class, and an own
        // style beats it.
        var svg = XElement.Parse(
            $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4">
              <style>{sheet}</style>
              <g class="other"><rect width="4" height="4" {attributes}/></g>
            </svg>
            """
        );
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllText(file, svg.ToString());
            var picture = SvgPicture.ReadAll(file)[0].Rasterize(1);
            // At scale 1 the picture is 4 by 4 and the square fills it, so (2, 2) lies well
            // inside, away from the edges.
            Assert.Equal(SKColor.Parse(colour), picture.Bitmap.GetPixel(2, 2));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void ASheetOfMoreThanClassesIsLeftToTheDrawing()
    {
        // The sheet has a rule for an element name, so Inline must keep the style element and add
        // no style to the rectangle.
        var svg = XElement.Parse(
            """<svg xmlns="http://www.w3.org/2000/svg"><style>rect { fill: #0f0 }</style><rect class="a"/></svg>"""
        );
        ClassStyles.Inline(svg);
        Assert.Single(svg.Elements(SvgPicture.Namespace + "style"));
        Assert.Null(svg.Element(SvgPicture.Namespace + "rect")!.Attribute("style"));
    }
}
