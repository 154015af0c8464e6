using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// Slides in over the map and announces each newly completed achievement for two seconds, for as long as the map
/// allows it; what is left in the queue waits for the next call.
/// </summary>
public sealed class Panel_AchvBanner : UISingleton<Panel_AchvBanner>
{
    const float ShowSeconds = 2;

    [Bind]
    Label labTitel = null!,
        labDesc = null!;

    [Bind]
    Node banner = null!;

    Routine? Cor_banner;

    public void ShowAchvData() => Cor_banner ??= Run(Announce());

    async Routine Announce()
    {
        var man = AchvMan.Instance;
        while (man.isReadyShowBanner())
        {
            var id = man.TakeNotice()!;
            // A claim takes the row off its page; one claimed before its banner came is still announced.
            if (FDAchv.Instance.FindAny(id) is not { } bean)
            {
                Log.Error("错误的成就ID:" + id);
                continue;
            }

            AudioManager.Instance.ClickPlay(SoundType.Achievement);
            labTitel.Text = LocalizationEx.Get(bean.achvNameKey);
            labDesc.Text = LocalizationEx.Get(bean.descKey);
            // A page that opens over the map hides the banner, and its two seconds wait for the map to show again.
            for (var shown = 0f; shown < ShowSeconds; shown += ScreenCover.IsUp ? 0 : Time.Delta)
                await Wait.Frame;
        }
        this.Dismiss();
    }

    protected override void Update() => banner.Active = !ScreenCover.IsUp;
}
