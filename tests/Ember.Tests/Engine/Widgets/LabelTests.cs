using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

public sealed class LabelTests : WidgetFixture
{
    [Theory]
    [InlineData("[b]bold [ff0000]never closed", "bold never closed")]
    [InlineData("[-][/u]stray", "stray")]
    [InlineData("[Lv.5] a[] [ff00] [", "[Lv.5] a[] [ff00] [")]
    [InlineData("[[ff000080]x[-]]", "[x]")]
    public void OnlyTagsAreStripped(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void ColoursNestAndStylesSwitch()
    {
        List<Letter> letters = [];
        Markup.Parse("[ff0000]a[b][0000ff]b[-]c[/b][-]d", letters);

        Color red = new(1, 0, 0),
            blue = new(0, 0, 1);
        Assert.Equal([new('a', red), new('b', blue, TextStyle.Bold), new('c', red, TextStyle.Bold), new('d')], letters);
    }

    // At size 20 a Chinese character is 20 wide.
    [Theory]
    [InlineData("一二三四五六", 80, "一二三四|五六")]
    [InlineData("一二三四，五", 80, "一二三|四，五")]
    [InlineData("一二三（四）", 80, "一二三|（四）")]
    [InlineData("一二三Ember", 80, "一二三|Ember")]
    [InlineData("一二三8级", 80, "一二三|8级")]
    [InlineData("warm little lantern", 120, "warm little|lantern")]
    [InlineData("warm little\u00A0lantern", 120, "warm|little\u00A0lantern")]
    [InlineData("一二三四\u00A0(1/2)", 80, "一二三|四\u00A0(1/2)")]
    [InlineData("well-mannered", 110, "well-|mannered")]
    [InlineData("a\n\nb", 80, "a||b")]
    [InlineData("mmm", 1, "m|m|m")]
    [InlineData("一二·三四五", 80, "一二·|三四五")]
    [InlineData("一·二三四五六", 80, "一·|二三四五|六")]
    [InlineData("一二“三四”", 80, "一二|“三四”")]
    [InlineData("“一二三四五六七八”", 80, "“一二三|四五六七|八”")]
    [InlineData("一二，[ec3cca]三四五[-]", 80, "一二，|三四五")]
    [InlineData("一二[ec3cca]三四[-][3f2a2a]五六[-]", 80, "一二三四|五六")]
    [InlineData("[ec3cca]一二三四五六七八九[-]", 80, "一二三四|五六七八|九")]
    public void LinesBreakWhereAReaderExpects(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Make(text, width, 0).Lines));

    // Among Chinese letters the marks that English shares are drawn full width, as a Chinese reader expects.
    [Theory]
    [InlineData("一……", 60)]
    [InlineData("“一”", 60)]
    [InlineData("a……", 0)]
    public void SharedMarksTakeTheShapeOfTheirNeighbours(string text, float chineseWidth)
    {
        var width = Make(text, 0, 0).TextSize.X;
        if (chineseWidth > 0)
            Assert.Equal(chineseWidth, width, 0.5f);
        else
            Assert.True(width - Make("a", 0, 0).TextSize.X < 30, $"English dots are {width} wide");
    }

    [Theory]
    [InlineData("一二三四五", 20, false, "一二三四五")]
    [InlineData("一二三四五六", 16, false, "一二三四五六")]
    [InlineData("一二三四五六七八", 12, true, "一二三四五六七八")]
    [InlineData("一二三四五六七八九十", 12, true, "一二三四五六七…")]
    public void ATextShrinksAndThenIsCut(string text, float size, bool overflows, string shown)
    {
        var label = Make(text, 100, 22);
        Assert.Equal((size, overflows, shown), (label.ShownFontSize, label.Overflows, label.Lines.Single()));
    }

    [Fact]
    public void KeysFollowTheLanguageAndThePlateFollowsTheText()
    {
        var window = Kit("Window");
        var (title, plain) = (window.Find("title")!.Require<Label>(), Make("", 0, 0));
        title.Key = plain.Key = "name";
        plain.Text = "mine";

        Canvas.Current.TextSource = _ => "一二三四五六七八九十";

        Assert.Equal("mine", plain.Text);
        Assert.Equal(300 + 160, window.Find("ribbon")!.Require<Image>().Width);
    }

    [Fact]
    public void RevealingDrawsLetterByLetter()
    {
        var label = Make("[b]abcdefghij", 0, 0);
        label.Reveal(10);
        Host.StepSeconds(0.45f);
        Assert.Equal((4, true), (Compositor.Current.Compose().Quads.Length, label.IsRevealing));

        label.RevealAll();
        Assert.Equal((10, false), (Compositor.Current.Compose().Quads.Length, label.IsRevealing));
    }

    [Fact]
    public void ARevealThatEndsInOneLongFrameStillCountsAsWritingForThatFrame()
    {
        var label = Make("abcdefghij", 0, 0);
        label.Reveal(10);
        Host.StepSeconds(0.2f);
        Assert.True(label.IsRevealing);

        // A hitch: the clock passes the end of the text in one frame, before it was ever drawn whole.
        Host.Runtime.Step(5);
        Assert.True(label.IsRevealing);
        Host.Step();
        Assert.False(label.IsRevealing);
    }

    Label Make(string text, float width, float height) =>
        new Node("label", Root).Add(
            new Label
            {
                Text = text,
                FontSize = 20,
                Size = new(width, height),
            }
        );
}
