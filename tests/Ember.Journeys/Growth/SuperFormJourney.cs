using Ember.Client.Growth;
using Ember.Client.Items;
using Ember.Client.Spine;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using static Ember.Journeys.Growth.GrowthMoves;

namespace Ember.Journeys.Growth;

/// <summary>
/// A super form beside the first: Harvestel's crown is mixed from a recipe of only two materials, and the effect gives
/// way to the new species and its aura, which a new login still shows.
/// </summary>
sealed class SuperFormJourney : Journey
{
    const string Harvestel = "10003",
        GrandHarvestel = "11011",
        Crown = "8_500";

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    protected internal override void Seed(Player player)
    {
        player.Adopt(Harvestel, 45).Intimacy = 10;
        player.Grant("8_32", 8);
        player.Grant("7_21", 2);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Raise(Harvestel, Entry.Feed);
        Bot.Tap("Panel_EatFruits/btnSuperEvo");
        Bot.WaitFor("Panel_SuperEvo");
        Check.That(!Bot.Sees("Panel_SuperEvo/MonImage/aura"), "the aura waits for the effect");
        Bot.Settle();
        Bot.Shot("super-form");

        Bot.Tap("Panel_SuperEvo/pre_SEMonItem/itemIcon");
        Check.That(Bot.Sees("Panel_SuperEvo/material[1]") && !Bot.Sees("Panel_SuperEvo/material[2]"), "two materials");
        Bot.Settle();
        Bot.Shot("super-form-mix");
        Bot.Tap("Panel_SuperEvo/btnMerga");
        Check.Equal((1, 0, 0), (Bag.GetItemCount(Crown), Bag.GetItemCount("8_32"), Bag.GetItemCount("7_21")));
        Bot.Tap("Panel_SuperEvo/closeBtn");

        Bot.Tap("Panel_SuperEvo/BtnEvo");
        Bot.WaitUntilGone("Panel_SuperEvo/evoBack");
        Check.That(Bot.Sees("Panel_SuperEvo/MonImage/aura"), "the aura after the effect");
        Bot.Shot("super-form-welcome", after: 0.5f);
        Bot.WaitFor("Panel_GetMonsterTips/btnAccept", seconds: 20);
        Bot.Tap("Panel_GetMonsterTips/btnAccept");

        // Its four places are taken, so the skill of the super form is offered.
        Bot.WaitForText(Localization.Get("k7115000"));
        Bot.Settle();
        Bot.Shot("super-form-skill", after: 0.5f);
        Bot.AnswerNewSkills();
        Bot.WaitFor("Panel_MDetails");
        Check.Equal((GrandHarvestel, 0), (MemberOf(GrandHarvestel).mon_id, Bag.GetItemCount(Crown)));
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Bot.OpenDetails(SlotOf(GrandHarvestel));
        Bot.Settle();
        Bot.Shot("super-form-details", after: 1);
    }
}
