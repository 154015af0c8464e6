using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>Leads the player, control by control, from the HUD to giving a monster free experience.</summary>
public sealed class UIAllotExpTutorial : UISingleton<UIAllotExpTutorial>
{
    const float MenuSeconds = 0.2f;

    [Bind]
    Node container = null!;

    [Bind]
    UIFilter filter = null!;

    [Bind]
    List<Node> tips = [];

    int step;

    /// <summary>The callback runs when the player presses the give button; closing the overlay is left to it.</summary>
    public void PlayIt(Action? callback) => Run(Play().Then(callback));

    async Routine Play()
    {
        var hud = Panel_Main.Instance!;
        hud.ShowUI(true);
        hud.FoldMainUI(true);
        await Tell();
        await Tell();
        await PointAt(hud.btnShow.Require<Widget>(), done => hud.tutorialEvent = done);
        await LetTheMenuUnfold();
        await PointAt(hud.horList[(int)UITypeVer.Monster].Require<Widget>(), done => hud.tutorialEvent = done);

        var team = UIMonsterMenu.Instance!;
        await PointAt(team.GetFirstVbxBtn(), done => team.tutorialEvent = done);

        var details = Panel_MDetails.Instance!;
        foreach (
            var button in (Widget[])
                [details.GetAllotExpBtn(), details.GetAllotMaxExpBtn(), details.GetAcceptAllotExpBtn()]
        )
            await PointAt(button, done => details.tutorialEvent = done);
    }

    /// <summary>Shows the next tip until the screen is tapped.</summary>
    async Routine Tell()
    {
        container.Active = true;
        await NextTip(container.OnClick);
        container.Active = false;
    }

    /// <summary>Shows the next tip until the panel that is listened to reports a press of the target.</summary>
    async Routine PointAt(Widget target, Action<Action> listen)
    {
        filter.UpdatePanel(target);
        filter.Node.Active = true;
        await NextTip(listen);
        filter.Node.Active = false;
    }

    async Routine NextTip(Action<Action> listen)
    {
        var tip = tips[step++];
        tip.Active = true;
        await Wait.For(listen);
        tip.Active = false;
    }

    static async Routine LetTheMenuUnfold()
    {
        UICore.Instance.ShowLoadMask(true);
        await Wait.Seconds(MenuSeconds);
        UICore.Instance.ShowLoadMask(false);
    }
}
