/*
 * Supplies FreeDrawTimer with the coin side: the period, the stored end date and the request sent
 * when the count runs out.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>The countdown to the free coin draw, whose period is set in minutes.</summary>
public sealed class GlobleCDTimerLDCoin : FreeDrawTimer
{
    public static GlobleCDTimerLDCoin Instance => MonoSingleton<GlobleCDTimerLDCoin>.Instance;

    public override string Name => "Coin";
    protected override bool IsCoin => true;
    protected override DateSlot Slot => DateSlot.GetDateLDCoin;
    /// <summary>
    /// A setting of 5 gives 300, as the base class counts in seconds.
    /// </summary>
    protected override int Period => FDSetsAllServer.AllServerBean.ldraw_coin_cdtimer * 60;

    protected override string EndDate
    {
        // Without a global record this reads as "0", which IsFree takes for free.
        get => GlobleInfoDispatch.Instance.globleInfoBean?.coin_timer_over ?? "0";
        set => GlobleInfoDispatch.Instance.globleInfoBean?.coin_timer_over = value;
    }

    public bool isCanFreeCoinDraw() => IsFree();

    protected override void Disable() => LDrawDispatch.Instance.DisableCoinTimerRequest();
}
