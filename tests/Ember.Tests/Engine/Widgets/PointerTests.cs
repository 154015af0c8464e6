using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

public sealed class PointerTests : WidgetFixture
{
    [Fact]
    public void NestedClipsCutWhatCanBeHit()
    {
        var behind = Box(Root);
        var outer = new Node("outer", Root).Add(new Panel { Size = new(60, 200), Clip = true });
        var inner = new Node("inner", outer.Node).Add(
            new Panel
            {
                Size = new(200, 60),
                Clip = true,
                Depth = 1,
            }
        );
        var front = Box(inner.Node);
        var outside = Box(inner.Node, x: 200);

        Assert.Same(front, Canvas.Current.HitAt(new(25, 25)));
        Assert.Same(behind, Canvas.Current.HitAt(new(40, 0)));
        Assert.Same(behind, Canvas.Current.HitAt(new(0, 40)));
        Assert.Null(Canvas.Current.TapPoint(outside.Node));

        front.Enabled = false;
        Assert.Same(behind, Canvas.Current.HitAt(new(25, 25)));
    }

    [Fact]
    public void PanelDepthBeatsTreeOrderWhichBeatsAnotherPanelsWidgetDepth()
    {
        var first = new Node("first", Root).Add(new Panel { Depth = 5 });
        var second = new Node("second", Root).Add(new Panel { Depth = 5 });
        var lifted = Box(first.Node);
        lifted.Node.Add(new Widget { Depth = 9 });
        Box(first.Node);
        var later = Box(second.Node);
        Assert.Same(later, Canvas.Current.HitAt(default));

        first.Depth = 6;
        Assert.Same(lifted, Canvas.Current.HitAt(default));
    }

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOnItAndEnabled()
    {
        var (below, button) = (Box(Root), Kit("AmberButton").Require<Button>());
        List<string> heard = [];
        below.OnClick(() => heard.Add("below"));
        button.OnClick(() => heard.Add("replaced"));
        button.OnClick(() => heard.Add("click"));
        Canvas.Current.ClickSound = () => heard.Add("sound");

        Tap(button.Node);
        Drag(default, new(300, 0));
        button.Interactable = false;
        Tap(button.Node);

        Assert.Equal(["sound", "click"], heard);
    }

    [Fact]
    public void ADragVisitsAndDropsWithoutClicking()
    {
        var (source, target) = (Box(Root), Box(Root, x: 200));
        List<string> heard = [];
        source.Clicked = () => heard.Add("click");
        source.DragStarted = () => heard.Add("start");
        source.DragOut = _ => heard.Add("out");
        source.DragEnded = () => heard.Add("end");
        target.DragOver = _ => heard.Add("over");
        target.Dropped = from => heard.Add(from == source.Node ? "drop" : "stranger");

        Drag(default, new(200, 0));

        Assert.Equal(["start", "out", "over", "drop", "end"], heard);
    }

    [Fact]
    public void BackClosesTheTopmostWindowAndOnlyThenReachesTheGame()
    {
        Node[] windows = [Kit("Window"), Kit("Window")];
        foreach (var window in windows)
            window.Find("btnClose")!.OnClick(window.Destroy);

        foreach (var (open, reachesGame) in new[] { (1, false), (0, false), (0, true) })
        {
            Input.Feed.Tap(Key.Back);
            Host.Step();
            Assert.Equal(windows[..open], Root.Children);
            Assert.Equal(reachesGame, Input.Pressed(Key.Back));
        }
    }

    [Fact]
    public void BackConfirmsAResultThroughItsOnlyWayOutButNeverAPlainOk()
    {
        var window = Kit("Window");
        window.Find("btnClose")!.OnClick(window.Destroy);
        Hitbox Result(bool closes)
        {
            var box = new Node("result", Root).Add(new Panel { Depth = 10 });
            var ok = new Node("ok", box.Node).Add(
                new Hitbox
                {
                    Size = new(200),
                    Shortcut = Key.Ok,
                    Closes = closes,
                }
            );
            ok.OnClick(box.Node.Destroy);
            return ok;
        }

        Result(closes: true);
        Input.Feed.Tap(Key.Back);
        Host.Step();
        Assert.Equal([window], Root.Children);
        Assert.False(Input.Pressed(Key.Back));

        var insisting = Result(closes: false);
        window.Destroy();
        Host.Step();
        Input.Feed.Tap(Key.Back);
        Host.Step();
        Assert.Equal([insisting.Node.Parent!], Root.Children);
        Assert.True(Input.Pressed(Key.Back));
    }

    [Fact]
    public void TabsAndSlidersReportOnlyThePlayersChanges()
    {
        var gallery = Kit("KitGallery");
        var (tabs, slider) = (gallery.GetInChildren<ToggleGroup>()!, gallery.GetInChildren<Slider>()!);
        List<float> heard = [];
        tabs.Changed = index => heard.Add(index);
        slider.Changed = heard.Add;
        (tabs.Selected, slider.Steps, slider.Value) = (1, 4, 0);

        Tap(tabs.Toggles[1].Node);
        Tap(tabs.Toggles[2].Node);
        Tap(slider.Node);

        Assert.Equal([2, 0.5f], heard);
        Assert.Equal([false, false, true], tabs.Toggles.Select(tab => tab.IsOn));
    }
}
