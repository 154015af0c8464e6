/*
 * Links the countdowns of the rotating tabs to the server's clock and restocks. Start asks for the
 * date and starts the CDTimerTips with it; each of them reports its text through RefreshTimer and
 * calls TimeIsUpRequest at zero. When the timed restock arrives, Panel_ShopSCenter calls
 * RestartTimer, which fetches a fresh date and begins the next round.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The four countdowns to the times at which the server restocks the rotating tabs.</summary>
public sealed class CDTimerMan : Component
{
    /// <summary>
    /// This order is shared by slots, labels and cdtimerTips: position 1 is TimeGate in all of
    /// them, so a change to one must be made in the others.
    /// </summary>
    static readonly ShopType[] shopTypes = [ShopType.VIP, ShopType.TimeGate, ShopType.Nut, ShopType.Soul];
    static readonly DateSlot[] slots =
    [
        DateSlot.GetDateShopVIP,
        DateSlot.GetDateShopTGate,
        DateSlot.GetDateShopNut,
        DateSlot.GetDateShopSoul,
    ];

    [Bind]
    List<Label> labels = null!;

    [Bind]
    List<CDTimerTips> cdtimerTips = null!;

    public void RequestSysDate() =>
        GCommonDispatch.Instance.RequestSysDate(DateSlot.GetDateShopInit, getSysDateInitTimer);

    public void RefreshTimer(ShopType shopType, string timer)
    {
        // IndexOf gives -1 for a type without a countdown, such as Normal, and the text is then
        // dropped.
        if (Array.IndexOf(shopTypes, shopType) is >= 0 and var at)
            labels[at].Text = timer;
    }

    public void TimeIsUpRequest(ShopType shopType)
    {
        if (shopTypes.Contains(shopType))
            GlobleInfo2Dispatch.Instance.TimerRefreshShopRequest(shopType);
    }

    /// <summary>After a timed restock, counts towards the following time.</summary>
    public void RestartTimer(ShopType shopType)
    {
        // A type without a countdown only requests the date, with no slot or callback, and starts
        // no timer.
        if (Array.IndexOf(shopTypes, shopType) is not (>= 0 and var at))
        {
            GCommonDispatch.Instance.RequestSysDate();
            return;
        }
        GCommonDispatch.Instance.RequestSysDate(
            slots[at],
            now =>
            {
                // The date may come after the shop has closed.
                if (this)
                    cdtimerTips[at].InitTimer(shopType, now);
            }
        );
    }

    protected override void Start() => RequestSysDate();

    void getSysDateInitTimer(DateTime now)
    {
        if (!this)
            return;
        // The bound list sets the number of rounds, so it may hold at most as many entries as
        // shopTypes.
        for (var at = 0; at < cdtimerTips.Count; at++)
            cdtimerTips[at].InitTimer(shopTypes[at], now);
    }
}
