using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

public sealed class LayoutTests : WidgetFixture
{
    int? clicked;

    [Fact]
    public void AWindowsPartsFollowItsSizeAlsoInAClone()
    {
        var window = Kit("Window").Clone(Root);
        window.Require<Widget>().Size = new(400, 300);

        Assert.Equal(new Vector2(400, 300), window.Find("frame")!.Require<Image>().Size);
        Assert.Equal(new Vector2(182, 132), window.Find("btnClose")!.LocalXY);
    }

    [Fact]
    public void AGridInAScrollViewStartsAtTheTopAndClosesUp()
    {
        var view = Kit("ScrollArea").Require<ScrollView>();
        Kit("ItemCell").SetParent(view.Content);
        var grid = view.Content.Add(new Grid { Cell = new(100), Columns = 2 });
        grid.Fill(Enumerable.Range(0, 20), (Node _, int _) => { });
        view.ScrollTo(view.Content.Children[^1]);
        Assert.Equal((996 + 16 - 320, view.Range), (view.Range, view.Offset));

        grid.Fill([1, 2, 3], (Node _, int _) => { });
        Host.Step();
        Assert.False(view.CanScroll);
        Assert.Equal(new Vector3(-50, 160 - 8 - 48 - 100, 0), view.Content.Children[3].Position);
    }

    [Fact]
    public void ADragOnACellScrollsInsteadOfClickingAndAFlingCarriesOn()
    {
        var list = List(500);
        Drag(new(50, -100), new(50, 100), restFrames: 20);
        Host.StepSeconds(2);
        Assert.Equal(200, list.Offset, 0.5);

        Drag(new(50, -100), new(50, 100));
        Host.StepSeconds(2);
        Assert.InRange(list.Offset, 450, 800);

        list.ResetPosition();
        Drag(new(50, 100), new(50, -100));
        Assert.True(list.Offset < 0);
        Host.StepSeconds(2);
        Assert.Equal((0, null), (list.Offset, clicked));
    }

    [Fact]
    public void WheelAndThumbReachEveryItemOfAListOfFewCells()
    {
        var list = List(500);
        Input.Feed.Wheel(-2);
        Host.StepSeconds(1);
        Assert.Equal(192, list.Offset);

        var thumb = list.Thumb!.WorldRect.Center;
        Drag(thumb, thumb with { Y = -300 });
        Tap(list.CellOf(499)!);
        Assert.Equal(499, clicked);

        list.ScrollTo(250);
        Tap(list.CellOf(250)!);
        Assert.Equal(250, clicked);
        Assert.InRange(list.Content.Children.Count, 1, 21);

        list.Fill<Node, int>([], (_, _) => { });
        Assert.Equal(0, list.Offset);
        Assert.DoesNotContain(list.Content.Children, cell => cell.Active);
    }

    [Fact]
    public void AViewOfTextComesToRestWithAWholeLineAtItsTop()
    {
        var view = Kit("ScrollArea").Require<ScrollView>();
        (view.Step, view.Node.Require<Panel>().Size) = (30, new(480, 8 + 8 * 30));
        new Node("text", view.Content).Add(new Image { Size = new(400, 20 * 30 - 6) });
        Host.Step();
        Assert.Equal(12 * 30, view.Range);

        Input.Feed.Wheel(-1);
        Host.StepSeconds(1);
        Assert.Equal(90, view.Offset);

        Drag(new(50, -100), new(50, 37));
        Host.StepSeconds(3);
        Assert.Equal(0, view.Offset % 30, 0.01);
        Assert.InRange(view.Offset, 240, 360);

        var thumb = view.Thumb!.WorldRect.Center;
        Drag(thumb, thumb with { Y = thumb.Y + 41 });
        Host.StepSeconds(1);
        Assert.Equal(0, view.Offset % 30, 0.01);
    }

    [Fact]
    public void TheGalleryFitsItsTextsAndAnIdleFrameAllocatesNothing()
    {
        // The ledger names what allocated, should an idle frame ever do so; it allocates nothing itself once made,
        // and the frames that warm the gallery up go through it as well.
        var ledger = Host.Runtime.Ledger = new AllocationLedger();
        var gallery = Kit("KitGallery");
        Frames();
        Assert.DoesNotContain(gallery.GetAllInChildren<Label>(), label => label.Overflows);

        var allocated = ThreadAllocations.Of(() =>
        {
            ledger.Clear();
            Frames();
        });
        Host.Runtime.Ledger = null;
        Assert.True(
            allocated == 0,
            $"{allocated} bytes in idle frames: "
                + string.Join(
                    ", ",
                    ledger.Charges.Select(each => $"frame {each.Frame} {each.Kind} {each.Name} {each.Bytes}")
                )
        );

        void Frames()
        {
            for (var i = 0; i < 5; i++)
            {
                Host.Step();
                var composing = AllocationLedger.Bytes;
                Compositor.Current.Compose();
                ledger.Settle(composing, nameof(Compositor), nameof(Compositor));
            }
        }
    }

    ListView List(int count)
    {
        var list = Kit("ScrollList").Require<ListView>();
        Kit("ItemCell").SetParent(list.Content);
        list.Fill(Enumerable.Range(0, count), (Button cell, int item) => cell.OnClick(() => clicked = item));
        Host.Step();
        return list;
    }
}
