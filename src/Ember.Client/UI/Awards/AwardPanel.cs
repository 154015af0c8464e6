using Ember.Client.Data;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>The popup that presents one item, once the award lines have thinned out.</summary>
public sealed class AwardPanel : Component
{
    const float LookSeconds = 0.5f;

    /// <summary>
    /// How long after it opens the card ignores the OK and back keys: a player who presses either to turn the last words
    /// of a talk may press it again just as the card comes, and would close it unseen. A tap on its button is taken at
    /// once.
    /// </summary>
    const float SettleSeconds = 0.8f;

    [Bind]
    Node root = null!,
        lab_tips = null!,
        btn = null!;

    [Bind]
    Image icon = null!;

    [Bind]
    Label title = null!,
        lab_name = null!,
        lab_des = null!;

    public void SetInfo(ItemBean item, Action? BtnCallBack)
    {
        var badge = FDUtils.isBadega(item.hashId);
        lab_tips.Active = badge;
        title.Text = Localization.Get(badge ? "award_badge" : "award_item");
        lab_name.Text = Localization.Get(item.nameKey);
        lab_des.Text = Localization.Get(item.descKey);
        icon.Sprite = Pictures.Get(item.icon);
        btn.OnClick(BtnCallBack);
        Run(Appear());
    }

    async Routine Appear()
    {
        do await Wait.Seconds(LookSeconds);
        while (Panel_GetAwards.Instance?.VisibleLines > 1);

        AudioManager.Instance.PlaySound(SoundType.GameRewarded);
        var ok = btn.Require<Button>();
        // The button keeps its keys meanwhile, so that they reach nothing behind the card either, but a click that a key
        // made does nothing; a tap is taken at once.
        var clicked = ok.Clicked;
        Action guarded = () =>
        {
            if (!Input.Held(Key.Ok) && !Input.Held(Key.Back))
                clicked?.Invoke();
        };
        ok.Clicked = guarded;
        root.Active = true;
        await Wait.Seconds(SettleSeconds);
        // A card filled anew meanwhile has bound its own button.
        if (ok.Clicked == guarded)
            ok.Clicked = clicked;
    }
}
