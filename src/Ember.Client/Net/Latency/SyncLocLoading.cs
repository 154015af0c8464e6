using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>The mark that shows on a slow link: while a reply is awaited, or while the player's steps are being confirmed.</summary>
public sealed class SyncLocLoading : MonoSingleton<SyncLocLoading>
{
    const int SlowMilliseconds = 400;
    const int FewestStepsShown = 2;

    [Bind]
    Node obj = null!,
        bg_big = null!,
        bg_small = null!;

    [Bind]
    Label lab_progress = null!;

    Routine? cor_loading;

    public void NormalRequestShow()
    {
        if (NWDelayMan.Instance.GetDelayTime() <= SlowMilliseconds || obj.Active)
            return;

        Show(isBig: false);
        lab_progress.Text = Localization.Get("k2091");
    }

    public void CloseLoading() => obj.Active = false;

    /// <summary>Stands in for the area transition until no step is pending.</summary>
    /// <param name="pendingSteps">Counts the steps and turns that the server has yet to confirm.</param>
    public void SwitchAreaShow(Node areaTran, Func<int> pendingSteps)
    {
        if (ShowProgress(pendingSteps, isBig: true, () => areaTran.Active = true))
            areaTran.Active = false;
    }

    /// <inheritdoc cref="SwitchAreaShow" path="/param"/>
    public void SwitchMapShow(Func<int> pendingSteps)
    {
        if (!ShowProgress(pendingSteps, isBig: true))
            UICore.Instance.ShowLoading(true);
    }

    /// <inheritdoc cref="SwitchAreaShow" path="/param"/>
    public void MapItemShow(Func<int> pendingSteps) => ShowProgress(pendingSteps, isBig: false);

    bool ShowProgress(Func<int> pendingSteps, bool isBig, Action? then = null)
    {
        if (pendingSteps() < FewestStepsShown)
            return false;

        Show(isBig);
        cor_loading?.Stop();
        cor_loading = Run(ShowLoading(pendingSteps).Then(then));
        return true;
    }

    void Show(bool isBig) => (obj.Active, bg_big.Active, bg_small.Active) = (true, isBig, !isBig);

    async Routine ShowLoading(Func<int> pendingSteps)
    {
        for (var move_step = pendingSteps(); pendingSteps() > 0; await Wait.Frame)
            lab_progress.Text = Localization.Format("k2080", 100 * (move_step - pendingSteps()) / move_step);
        CloseLoading();
    }
}
