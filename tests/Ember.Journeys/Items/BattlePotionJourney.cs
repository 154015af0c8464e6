/*
 * Measures one win without the potion and one with it, then logs in again to see what is left of
 * both the effect and the stock. Both fights go through ExpOfAWin with the same opponent, so the
 * two figures can be compared.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Journeys.Battle;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Items;

/// <summary>A battle potion adds half to the experience of a win, and a second one is kept while the first acts.</summary>
sealed class BattlePotionJourney : BattleJourney
{
    const string Biscuit = "6_40";

    protected internal override void Seed(Player player) => player.Grant(Biscuit, 2);

    protected internal override void Play()
    {
        Bot.EnterGame();
        Field(Make(Podkin, 30));
        var plain = ExpOfAWin();

        Bot.UseItem(Biscuit);
        // The first potion must have left the bag before the second is tried.
        Bot.WaitUntil(() => Held(Biscuit) == 1);
        Bot.UseItem(Biscuit);
        Bot.WaitForText(Localization.Format("k1930", FDUtils.GetReward(Biscuit).name));

        // Integer arithmetic rounds down: 15 becomes 45 / 2 = 22.
        Check.Equal(plain * 3 / 2, ExpOfAWin());
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal(("9", 1), (Bot.TextOf("usingItems/count"), Held(Biscuit)));
    }

    /// <summary>
    /// The gain is the rise of allot_exp over one fight.
    /// </summary>
    int ExpOfAWin()
    {
        var pools = GlobleInfoDispatch.Instance.globleInfoBean!;
        var before = pools.allot_exp;
        Stage(new(BattleKind.Wild, [Make(Cindlamb, 3)]));
        Check.That(Bot.FightToTheEnd());
        return pools.allot_exp - before;
    }
}
