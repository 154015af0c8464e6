/*
 * Supplies FreeDrawTimer with the diamond side: the period, the stored end date and the request
 * sent when the count runs out.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>The countdown to the free diamond draw, whose period is set in hours.</summary>
public sealed class GlobleCDTimerLDDiamond : FreeDrawTimer
{
    public static GlobleCDTimerLDDiamond Instance => MonoSingleton<GlobleCDTimerLDDiamond>.Instance;

    public override string Name => "Diamond";
    /// <summary>
    /// False makes the lottery panel update its diamond labels.
    /// </summary>
    protected override bool IsCoin => false;
    protected override DateSlot Slot => DateSlot.GetDateLDDiamon;
    /// <summary>
    /// A setting of 2 gives 7200 seconds.
    /// </summary>
    protected override int Period => FDSetsAllServer.AllServerBean.ldraw_diamond_cdtimer * 3600;

    protected override string EndDate
    {
        get => GlobleInfoDispatch.Instance.globleInfoBean?.diamond_timer_over ?? "0";
        // Without a global record the assignment is skipped and the date is not kept.
        set => GlobleInfoDispatch.Instance.globleInfoBean?.diamond_timer_over = value;
    }

    public bool isCanFreeDiamondDraw() => IsFree();

    protected override void Disable() => LDrawDispatch.Instance.DisableDiamondTimerRequest();
}
