/*
 * Follows stamina through a timed gain, a purchase above the maximum and the change of day. Seed
 * sets the numbers that Play counts on, and Play ends with a restart that moves the clock to 30
 * seconds before midnight, where JustBeforeMidnight takes over.
 */
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables.Items;

namespace Ember.Journeys.UI;

/// <summary>Stamina comes back by the server's clock, and can be bought up to a limit that ends at midnight.</summary>
sealed class StaminaJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        // Starts at 50 of 60, with one purchase already used and the next point due in 40 seconds.
        player.Pay(ItemIds.Stamina, 10);
        player.UsePrivilege(VIP_Privilege.BuyPhy);
        player.Role.StaminaRefresh = player.Now.AddSeconds(40);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Tap("btn_profile");
        Bot.WaitForText("[b]00:35");
        Bot.WaitUntil(() => Bot.TextOf("obj_physical/amount") == "[b]51/60", seconds: 50);
        // The count starts over from six minutes once a point has arrived.
        Check.Equal("[b]05:59", Bot.TextOf("lab_cdTimer"));
        Bot.Tap("Panel_PersonalInfo/btnBack");

        Bot.Tap("btn_add_physical");
        Bot.Tap("Panel_QuickBuyPoints/btn_buy");
        // The purchase adds 30 to 51. Being above 60, stamina no longer grows, so the timer must
        // be off.
        Bot.WaitForText("[b]81/60");
        Check.That(!GlobleCDTimerPhy.Instance.TimerState);
        Bot.Press(Key.Back);
        Bot.Tap("btn_add_physical");
        Bot.Cancel();

        var untilMidnight = Server.World.Now.Date.AddDays(1) - Server.World.Now;
        Restart(JustBeforeMidnight, after: untilMidnight - TimeSpan.FromSeconds(30));
    }

    void JustBeforeMidnight()
    {
        Bot.EnterGame();
        Check.Equal(81, RoleDispatch.Instance.physical);
        // The seeded purchase and the one in Play have used up both. The 45 seconds below reach
        // past midnight, when two are available again.
        Check.Equal(0, GlobleInfo2Dispatch.Instance.GetVIPLimit(VIP_Privilege.BuyPhy));
        Bot.WaitUntil(() => GlobleInfo2Dispatch.Instance.GetVIPLimit(VIP_Privilege.BuyPhy) == 2, seconds: 45);
    }
}
