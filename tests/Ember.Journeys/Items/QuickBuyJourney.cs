/*
 * Walks through the reserve panel, the coin purchase, the stamina purchase and the VIP page in a
 * single session. The order matters: coins are bought before the reserve is charged, and the final
 * diamond balance covers everything spent on the way. A second login then checks that the day's
 * stamina allowance is still used up.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Items;

namespace Ember.Journeys.Items;

/// <summary>Stamina up to the day's VIP limit, coins, and a charge for a recovery pool.</summary>
sealed class QuickBuyJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (100, 70);
        // The VIP progress bar checked below depends on this figure: 24 is 0.4 of 60.
        player.Get<RecordState>().PurchasedDiamonds = 24;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenTeam();
        // Confirming here, with no tap on BtnAddPP, brings the tip k4005 instead of a charge.
        Bot.Tap("btnAutoHP_PP");
        Bot.Tap("Panel_AutoHP_PP/BtnConfirm");
        Bot.WaitForTip("k4005");
        Bot.Tap("Panel_AutoHP_PP/btnClose");

        Bot.Tap("Panel_Money/gold/btn");
        Bot.Tap("btn_buy");
        Bot.Tap("Panel_QuickBuyPoints/btnClose");
        // Read before the charge, so the check can ask for a rise of exactly 50 whatever the pool
        // held.
        var pool = GlobleInfoDispatch.Instance.globleInfoBean!.auto_pp;
        Bot.Tap("btnAutoHP_PP");
        Bot.Tap("BtnAddPP");
        Bot.Tap("Panel_AutoHP_PP/BtnConfirm");
        Bot.Shot("bag-reserves", after: 3);
        Bot.Tap("Panel_AutoHP_PP/btnClose");
        Check.Equal((1600, pool + 50), (RoleDispatch.Coins, GlobleInfoDispatch.Instance.globleInfoBean.auto_pp));

        var stamina = RoleDispatch.Instance.physical;
        Bot.Tap("Panel_Money/obj_physical/btn");
        Bot.Shot("bag-quick-buy");
        for (var tap = 0; tap < 3; tap++)
            Bot.Tap("btn_buy");
        // The last of the three taps leads to a box that has to be answered before the VIP page
        // can be reached.
        Bot.Accept();
        Check.Equal(0.4f, Bot.WaitFor("Panel_Shop_Purchase/progress_diamonds").Require<Bar>().Value);
        Bot.Tap("Panel_Shop_Purchase/btn_right");
        Bot.Shot("bag-vip", after: 4);
        // Only what this game lets a player spend is listed, each line with its own picture.
        var lines = Sight.FindAll("lab_privi_content/line").ToList();
        Check.Equal(
            [
                $"1. {Daily(VIP_Privilege.BuyPhy, 4)}",
                $"2. {Daily(VIP_Privilege.VIPShop, 2)}",
                $"3. {Daily(VIP_Privilege.TGateShop, 2)}",
                $"4. {Daily(VIP_Privilege.SoulShop, 2)}",
                $"5. {Daily(VIP_Privilege.BuyCoin, 6)}",
                $"6. {Daily(VIP_Privilege.ResetFuben, 3)}",
            ],
            lines.Select(line => line.Find("caption")!.Require<Label>().Text).ToList()
        );
        Check.Equal(
            ["stamina", "menu_shop", "menu_timegate", "refresh", "coin", "menu_instance"],
            lines.Select(line => line.Find("icon")!.Require<Image>().Sprite?.Name).ToList()
        );
        // Of the 70 seeded diamonds, 60 went on coins and stamina together.
        Check.Equal((10, stamina + 60), (RoleDispatch.Diamonds, RoleDispatch.Instance.physical));
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // Zero after a new login shows that the purchases still count against the day.
        Check.Equal(0, GlobleInfo2Dispatch.Instance.GetVIPLimit(VIP_Privilege.BuyPhy));
    }

    /// <summary>
    /// Fills the count into the table's own wording, so a changed text does not break the check but
    /// a changed limit does.
    /// </summary>
    static string Daily(VIP_Privilege privilege, int count) =>
        string.Format(CultureInfo.InvariantCulture, FixedDataPurchaseItems.Instance.GetVIPDesc(privilege), count);
}
