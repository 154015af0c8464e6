using Ember.Engine.Platform;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

public sealed class TypingTests : WidgetFixture
{
    [Fact]
    public void AFieldEditsComposesAndKeepsTheKeysFromTheGame()
    {
        var field = Kit("TextField").Require<TextField>();
        string? submitted = null;
        (field.MaxLength, field.Submitted) = (4, text => submitted = text);
        Input.Feed.Type("lost");
        Tap(field.Node);

        Input.Feed.Type("ab\tc");
        Input.Feed.Edit(EditKey.Left);
        Input.Feed.Edit(EditKey.Backspace);
        Input.Feed.Compose("huo");
        Input.Feed.SetKey(Key.Left, true);
        Host.Step();
        Assert.Equal(("ac", "ahuoc", Key.None), (field.Text, field.Caption.Text, Input.Direction));

        Input.Feed.Type("火苗儿");
        Input.Feed.Edit(EditKey.Enter);
        Input.Feed.Tap(Key.Ok);
        Host.Step();
        Assert.Equal(("a火苗c", false, false), (submitted, field.HasFocus, Input.Pressed(Key.Ok)));
    }

    [Fact]
    public void APasswordIsMaskedAndALongOneKeepsItsCaretInView()
    {
        var field = Kit("TextField").Require<TextField>();
        field.Password = true;
        Tap(field.Node);
        Input.Feed.Type(new string('x', 60));
        Host.Step();

        Assert.Matches("^•+$", field.Caption.Text);
        Assert.False(field.Caption.Overflows);
        Assert.True(field.WorldRect.Contains(field.Caret.WorldRect.Center));
    }

    [Fact]
    public void TheLastHeldDirectionWins()
    {
        foreach (
            var (key, isHeld, direction) in new[]
            {
                (Key.Up, true, Key.Up),
                (Key.Left, true, Key.Left),
                (Key.Up, true, Key.Left),
                (Key.Left, false, Key.Up),
            }
        )
        {
            Input.Feed.SetKey(key, isHeld);
            Host.Step();
            Assert.Equal(direction, Input.Direction);
        }
    }

    [Fact]
    public void ADirectionTappedBetweenTwoFramesCountsForOne()
    {
        Input.Feed.Tap(Key.Right);
        Host.Step();
        Assert.Equal(Key.Right, Input.Direction);
        Host.Step();
        Assert.Equal(Key.None, Input.Direction);
    }
}
