/*
 * Drives one row of the stamina page. initPanel takes a present and judges its window by the hub's
 * sysDate, or starts WaitSysDate when the date has not arrived. TimerHandler decides between open
 * and counting down, and ChangeButtonState turns that answer and the claim record into the look of
 * the button. A claim is booked on the client right after the request is sent, without waiting for
 * the reply.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Items;
using Ember.Tables.Role;

namespace Ember.Client.Activities;

/// <summary>One stamina present: its window, and a claim that is live inside the window once a day.</summary>
public sealed class PresentPhyItem : Component
{
    [Bind]
    Label lab_timer = null!;

    [Bind]
    Node btnRev = null!;

    [Bind]
    CDTimerPresentPhy cDTimerPresent = null!;

    PhyPresentBean? phyPresentBean;
    Routine? loadCoroutine;

    public void initPanel(PhyPresentBean bean)
    {
        phyPresentBean = bean;
        lab_timer.Text = $"{bean.timers[0]}~{bean.timers[^1]}";
        // Ends the countdown and the wait that an earlier fill may have left, before this present
        // starts its own.
        cDTimerPresent.Stop();
        if (loadCoroutine is not null)
            StopRoutines();
        if (Panel_GiftPItems.Instance?.sysDate is { } date)
            ChangeButtonState(TimerHandler(date));
        else
        {
            // The window can't be judged without the date, so the button stays dead until
            // WaitSysDate has it.
            ChangeButtonState(false);
            loadCoroutine = Run(WaitSysDate());
        }
    }

    async Routine WaitSysDate()
    {
        await Wait.Until(() => Panel_GiftPItems.Instance?.sysDate is not null);
        ChangeButtonState(TimerHandler(Panel_GiftPItems.Instance!.sysDate!.Value));
        // Cleared so that the next initPanel finds no wait to stop.
        loadCoroutine = null;
    }

    /// <summary>True while the window is open; otherwise counts down to its next start.</summary>
    public bool TimerHandler(DateTime nowDate)
    {
        if (DailyWindow.NextStart(nowDate, phyPresentBean!.timers) is not { } start)
            return true;

        cDTimerPresent.InitTimer(nowDate, start);
        return false;
    }

    public void ChangeButtonState(bool state)
    {
        // The state says whether the window is open. Open and not taken gives a live button, open
        // and taken a dead one reading as claimed; a closed window gives a dead claim button
        // whether or not the present was taken.
        var claimed = phyPresentBean is { } present && DailyRewardDispatch.Instance.haveReceivePhy(present.hashId);
        if (state && !claimed)
            ClaimButton.Set(btnRev, live: true, ClaimButton.Claim, ClickRevPhy);
        else
            ClaimButton.Set(btnRev, live: false, state ? ClaimButton.Claimed : ClaimButton.Claim);
    }

    void ClickRevPhy()
    {
        if (phyPresentBean is not { } present)
            return;

        var dispatch = DailyRewardDispatch.Instance;
        dispatch.PhysicalReceiveRequest(present.hashId);
        ChangeButtonState(false);
        var stamina = FixedDataItem.Instance.GetBean(ItemIds.Stamina)!;
        GetAwardsManager.Instance?.SetAwardsItem(present.present_point, stamina.icon, stamina.getName());
        RoleDispatch.Instance.updatePhysical(present.present_point);
        // Goes before the last ChangeButtonState, which asks haveReceivePhy again.
        dispatch.UpdateReceivePhy(present.hashId);
        // Inside its window, so that the taken present reads as taken and not as one to come.
        ChangeButtonState(true);
        Panel_GiftPItems.Instance?.MarkTips();
        // MarkTips does not cover the stamina tab, so its mark is cleared separately.
        Panel_GiftPItems.Instance?.GetTabTipsObj(TabIndex.PhyPresent, false);
    }
}
