using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Items;

namespace Ember.Journeys.Monster;

/// <summary>One species is composed from fragments and one bought with tickets; the handbook shows both.</summary>
sealed class HandbookJourney : Journey
{
    const string Fragment = "11_10012";

    protected internal override void Seed(Player player)
    {
        player.Grant(Fragment, 13);
        player.Grant(ItemIds.MonsterTicket, 160);
        foreach (var species in (string[])["10002", "10004", "10009", "10010"])
            player.Adopt(species, 10);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenHandbook();
        Bot.Shot("roster-handbook");
        Check.Equal("5/108", Bot.TextOf("haveCount"));
        Compose();
        Buy();
        Restart(SameAfterLogin);
    }

    void Compose()
    {
        // The super forms of the first three lines put the cottage snail on the second spread.
        Bot.Tap("btnRight");
        Bot.Tap("entry[2]");
        Bot.Shot("roster-species");
        Bot.Tap("btnSpeciStrength");
        Bot.Shot("roster-strength");
        Bot.Tap("Panel_SpeciStrength/btnClose");
        Bot.Tap("btnComponed");
        Bot.WaitForText(Localization.Get("k5013"));
        Bot.Shot("roster-new-monster", after: 0.7f);
        Bot.Press(Key.Back);
        Bot.WaitUntilGone("Panel_GetMonsterTips");
        Bot.Tap("btnComponed");
        Bot.WaitForTip("k2002");

        // The back button leads to the spread of the species shown last.
        Bot.Tap("rightBtn");
        Bot.Tap("Panel_MIndexDetails/btnBack");
        Check.Equal("2/9", Bot.TextOf("pageCount"));
        Bot.Wait(3);

        // The fourth spread holds the longest names.
        Bot.Tap("btnRight");
        Bot.Tap("btnRight");
        Bot.Tap("btnRight");
        Check.Equal("5/9", Bot.TextOf("pageCount"));
        Bot.Shot("roster-handbook-last");

        // The mythical aura of Grand Carillong, on this spread.
        Bot.Tap("entry[11]");
        Bot.Shot("roster-species-aura", after: 1);
        Bot.Tap("Panel_MIndexDetails/btnBack");
    }

    void Buy()
    {
        Bot.Tap("btnTickets");
        Bot.Tap("offer[2]");
        Bot.Shot("roster-tickets");
        Bot.Tap("btnExch");
        Bot.Accept();
        Bot.WaitForText(Localization.Get("k5014"));
        Bot.Tap("Panel_GetMonsterTips/btnAccept");
        Bot.Tap("btnExch");
        Bot.Wait(1);
        Check.That(!Bot.CanTap("pnl_confirmation/btnAccept"));
        Bot.Tap("Panel_Money/obj_otherPaytype/btn");
        Bot.Shot("roster-tickets-source", after: 3);
        Bot.Accept();
        Bot.Tap("Panel_MonTickets/btnBack");
        Check.Equal("7/108", Bot.TextOf("haveCount"));
    }

    void SameAfterLogin()
    {
        Bot.EnterGame();
        Bot.OpenHandbook();
        Check.Equal("7/108", Bot.TextOf("haveCount"));
        Check.Equal(
            (3, 10),
            (
                BackPackDispatch.Instance.GetItemCount(Fragment),
                BackPackDispatch.Instance.GetItemCount(ItemIds.MonsterTicket)
            )
        );
    }
}
