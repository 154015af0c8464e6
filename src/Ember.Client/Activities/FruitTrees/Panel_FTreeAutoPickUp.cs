/*
 * Runs the window for automatic picking: it lists the offers, sends the purchase and pick
 * requests, and shows the time left. On opening, ShowDate takes the stored expiry and asks for the
 * server's date, from which getSysDate starts the countdown. After a purchase, FruitTreeDispatch
 * calls RefreshExpireTime to start it anew. When time runs out the panel asks the server to end
 * the service, and the reply comes back through CloseAutoPickup.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>Sells days of automatic picking, picks every ripe plot at once while they last, and counts them down.</summary>
public sealed class Panel_FTreeAutoPickUp : UISingleton<Panel_FTreeAutoPickUp>
{
    [Bind]
    Node btnBack = null!,
        btnPickUp = null!;

    [Bind]
    Label labRemainTime = null!;

    [Bind]
    Stack rows = null!;

    public int totalTime { get; private set; }

    /// <summary>
    /// Splits seconds into days, hours, minutes and seconds: 93784 gives 1, 26 - 24 = 2, 3 and 4.
    /// </summary>
    public static string Remaining(int t) =>
        string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k9000411"),
            t / 86400,
            t / 3600 - t / 86400 * 24,
            t % 3600 / 60,
            t % 60
        );

    public void ClickBtnBuy(FTreeAutoPickupBean bean)
    {
        if (!RoleDispatch.Instance.isEnoughCoin(bean.price, true))
            return;

        RoleDispatch.Instance.setCoins(-bean.price);
        FruitTreeDispatch.Instance.BuyAutoPickupRequest(bean.hashId);
    }

    public void RefreshExpireTime(string expire_date, string sys_date)
    {
        totalTime = (int)(ServerDate.Parse(expire_date) - ServerDate.Parse(sys_date)).TotalSeconds;
        // The old countdown is stopped first; two running together would each take a second from
        // totalTime.
        StopRoutines();
        Run(CountDown());
    }

    public void CloseAutoPickup()
    {
        totalTime = 0;
        // Stopping the routine keeps it from reaching its end and sending the disable request
        // again.
        StopRoutines();
        labRemainTime.Text = Remaining(0);
    }

    protected override void Awake()
    {
        btnBack.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            Panel_Money.Instance?.Show(false);
            this.Dismiss();
        });
        btnPickUp.OnClick(() =>
        {
            AudioManager.Instance.PlaySound(SoundType.Click);
            FruitTreeDispatch.Instance.GetFruitsByAutoRequest();
        });
        rows.Fill(
            FDFruitTree.dic_FTreeAutoPickup.Values,
            (FTreePickUpItem row, FTreeAutoPickupBean bean) => row.UpdatePanel(bean)
        );
        ShowDate();
    }

    void ShowDate()
    {
        var expiry = GlobleInfoDispatch.Instance.globleInfoBean?.auto_pickup ?? ServerDate.None;
        // No expiry on record means nothing to count, so zero is shown and the server's date is
        // not requested.
        if (expiry is "0" or "" || expiry == ServerDate.None)
        {
            labRemainTime.Text = Remaining(0);
            return;
        }

        labRemainTime.Text = LocalizationEx.Get("k900024", true);
        GCommonDispatch.Instance.RequestSysDate(DateSlot.GetDateFTreePickup, now => getSysDate(now, expiry));
    }

    void getSysDate(DateTime now, string expiry)
    {
        Log.Info("服务器时间：" + ServerDate.Format(now));
        var ends = ServerDate.Parse(expiry);
        // Already past the expiry: the server is told, and its reply sets the label to zero
        // through CloseAutoPickup.
        if (now > ends)
        {
            FruitTreeDispatch.Instance.DisableAutoPickupRequest();
            return;
        }

        totalTime = (int)(ends - now).TotalSeconds;
        Run(CountDown());
    }

    async Routine CountDown()
    {
        // The second is taken off before the label is written, so a total of 10 first shows 9. A
        // total of zero or less skips the loop and sends the disable request at once.
        while (totalTime > 0)
        {
            totalTime--;
            labRemainTime.Text = Remaining(totalTime);
            await Wait.Seconds(1);
        }

        labRemainTime.Text = Remaining(0);
        FruitTreeDispatch.Instance.DisableAutoPickupRequest();
    }
}
