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

    /// <summary>The steps that the server has not yet answered; the map fills it in.</summary>
    public static Func<int> PendingSteps { get; set; } = () => 0;

    public void NormalRequestShow()
    {
        if (NWDelayMan.Instance.GetDelayTime() <= SlowMilliseconds || obj.Active)
            return;

        Show(isBig: false);
        lab_progress.Text = Localization.Get("k2091");
    }

    public void CloseLoading() => obj.Active = false;

    /// <summary>Stands in for the area transition until no step is pending.</summary>
    public void SwitchAreaShow(Node areaTran)
    {
        if (ShowProgress(isBig: true, () => areaTran.Active = true))
            areaTran.Active = false;
    }

    public void SwitchMapShow()
    {
        if (!ShowProgress(isBig: true))
            UICore.Instance.ShowLoading(true);
    }

    public void MapItemShow() => ShowProgress(isBig: false);

    bool ShowProgress(bool isBig, Action? then = null)
    {
        if (PendingSteps() < FewestStepsShown)
            return false;

        Show(isBig);
        cor_loading?.Stop();
        cor_loading = Run(ShowLoading().Then(then));
        return true;
    }

    void Show(bool isBig) => (obj.Active, bg_big.Active, bg_small.Active) = (true, isBig, !isBig);

    async Routine ShowLoading()
    {
        for (var move_step = PendingSteps(); PendingSteps() > 0; await Wait.Frame)
            lab_progress.Text = Localization.Format("k2080", 100 * (move_step - PendingSteps()) / move_step);
        CloseLoading();
    }
}
