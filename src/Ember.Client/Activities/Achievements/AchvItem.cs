/*
 * Draws one achievement row and handles its clicks. Panel_ACHV fills the row through UpdatePanel,
 * which keeps the bean and then lets ShowState derive the claim button, the completed mark and the
 * progress text from AchvMan. A claim hands the bean to AchvMan and redraws from the status that
 * results.
 */
using Ember.Client.Items;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>One achievement: its name, description, rewards, and its progress or claim.</summary>
public sealed class AchvItem : Component
{
    [Bind]
    Label labProgress = null!,
        labAchvName = null!,
        labDesc = null!;

    [Bind]
    Node SelectedBg = null!,
        BtnReceive = null!,
        ObjComplete = null!;

    [Bind]
    Image achvIcon = null!;

    [Bind]
    Stack rewards = null!;

    public AchvBean? achvBean { get; private set; }

    public void UpdatePanel(AchvBean bean)
    {
        achvBean = bean;
        labAchvName.Text = LocalizationEx.Get(bean.achvNameKey);
        labDesc.Text = LocalizationEx.Get(bean.descKey);
        achvIcon.Sprite = Pictures.Get(bean.achvIcon);
        rewards.Fill(
            bean.rewardIds.Zip(bean.rewardCount),
            (ItemIcon cell, (string Id, int Count) reward) => cell.Show(reward.Id, $"{reward.Count}")
        );
        // Without an open panel the left side is null, which equals no row's id, so the highlight
        // stays off.
        SelectedBg.Active = Panel_ACHV.Instance?.curSelectItem == bean.hashId;
        ShowState();
    }

    /// <summary>
    /// Needs achvBean to be set, so UpdatePanel assigns it first.
    /// </summary>
    public void ShowState()
    {
        var man = AchvMan.Instance;
        var status = man.getStatus(achvBean!.hashId);
        BtnReceive.Active = status == AchvStatus.Done;
        ObjComplete.Active = status == AchvStatus.Reveived;
        labProgress.Node.Active = status is not (AchvStatus.Done or AchvStatus.Reveived);
        // An unstarted achievement has no progress entry and counts as 0: with a total of 10 it
        // reads (0/10).
        labProgress.Text = $"({man.progress(achvBean.hashId)}/{achvBean.totalProgres})";
    }

    protected override void Awake()
    {
        Node.OnClick(() =>
        {
            AudioManager.Instance.ClickPlay(SoundType.Click);
            if (Panel_ACHV.Instance is { } panel)
                panel.ChangeSelectItemBG(this);
        });
        BtnReceive.OnClick(Claim);
    }

    void Claim()
    {
        // A click before the row was filled has nothing to claim.
        if (achvBean is not { } bean)
            return;

        BtnReceive.Active = false;
        ObjComplete.Active = true;
        // Moves the id from the done list to the received one, so the UpdatePanel call that
        // follows must come after it to find the claimed status.
        AchvMan.Instance.ReceiveReward(bean);
        UpdatePanel(bean);
        GlobleTips.Instance?.UpdateAchvTips();
    }
}
