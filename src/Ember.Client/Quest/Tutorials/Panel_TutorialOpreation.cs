using System.Numerics;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>Greets a trainer who has just been created, and teaches walking, the OK button and the menu.</summary>
public sealed class Panel_TutorialOpreation : TutorialOverlay<Panel_TutorialOpreation>
{
    const float DragHeight = 100;
    const float KeySpeed = 400;
    const int FirstSlot = 1;

    /// <summary>The picture of the ways to walk, with the hand that is to be dragged.</summary>
    [Bind]
    Node practice = null!;

    [Bind]
    Hitbox finger_box = null!;

    /// <summary>Says that a tap goes on.</summary>
    [Bind]
    Node prompt = null!;

    int step;

    protected override void Start() => Run(Play());

    async Routine Play()
    {
        await Wait.Until(() => SceneLoad.ActiveScene == SceneName.GamePlay);
        await Wait.Frame;

        var hud = Panel_Main.Instance!;
        await Tell();
        await PractiseDragging();
        await PointAt(Panel_Control.Instance.btnOK);
        await PointAt(hud.btnShow);

        // The open menu has a shade of its own, and its buttons are to be seen.
        container.Require<Image>().Enabled = false;
        await Tell();
        await Wait.Until(() => !hud.PlayingFoldingAnim());
        await PointAt(hud.btnShow);

        if (MonMainInfoDispatch.dic_monInfo.Values.FirstOrDefault(each => each.m_order == FirstSlot) is { } partner)
            FDUtils.ShowGetMonsterTipsPanel(partner, null);
        this.Dismiss();
    }

    async Routine Tell()
    {
        Show(step++, null);
        EnableInput(false);
        prompt.Active = true;
        await NextClick(container);
        prompt.Active = false;
    }

    async Routine PractiseDragging()
    {
        var hand = finger_box.Node;
        var start = hand.LocalXY;
        Show(step++, null);
        practice.Active = true;
        finger_box.Dragged = by => hand.LocalXY += new Vector2(0, by.Y);
        finger_box.DragEnded = () => hand.LocalXY = IsUp() ? hand.LocalXY : start;
        for (; !IsUp(); await Wait.Frame)
            if (Input.Held(Key.Up))
                hand.LocalXY += new Vector2(0, KeySpeed * Time.Delta);
        practice.Active = false;

        bool IsUp() => hand.LocalXY.Y - start.Y > DragHeight;
    }

    Routine PointAt(Node button)
    {
        Show(step++, button.Require<Widget>());
        EnableInput(true);
        return NextClick(button);
    }

    /// <summary>A click by pointer or key, after the control has done what it always does.</summary>
    static async Routine NextClick(Node control)
    {
        var box = control.Require<Hitbox>();
        var own = box.Clicked;
        await Wait.For(done => box.Clicked = own + done);
        box.Clicked = own;
    }
}
