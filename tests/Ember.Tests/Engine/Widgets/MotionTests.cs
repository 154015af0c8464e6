using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

public sealed class MotionTests : WidgetFixture
{
    [Fact]
    public void ASlideStartsAgainFromItsPlaceWhenShownAgain()
    {
        var node = new Node("tip", Root) { LocalXY = new(5, 0) };
        var finished = 0;
        node.Add(new Slide { To = new(0, 100), Finished = () => finished++ });
        Host.StepSeconds(0.1f);
        node.Active = false;
        Host.StepSeconds(1);
        Assert.Equal(0, finished);

        node.Active = true;
        Host.StepSeconds(1);
        Assert.Equal(1, finished);
        Assert.True(Vector2.Distance(new(5, 100), node.LocalXY) < 0.001f);
    }

    [Fact]
    public void AnEffectIsDrawnBetweenItsNeighboursAndFadesWithItsPanel()
    {
        var sprite = Host.Runtime.Assets.FindSprite("ui/circle");
        new Node("behind", Root).Add(new Image { Sprite = sprite, Color = new(1, 0, 0) });
        var slot = new Node("slot", Root).Add<EffectSlot>();
        new Node("effect", slot.Node).Add(new SpriteRenderer { Sprite = sprite, Color = new(0, 1, 0) });
        new Node("front", Root).Add(new Image { Sprite = sprite, Color = new(0, 0, 1) });
        Root.Add(new Fade { From = 1, To = 0.5f });
        Host.StepSeconds(1);

        Assert.Equal(
            [new(1, 0, 0, 0.5f), new(0, 1, 0, 0.5f), new(0, 0, 1, 0.5f)],
            Compositor.Current.Compose().Quads.ToArray().Select(quad => quad.A.Color)
        );
    }
}
