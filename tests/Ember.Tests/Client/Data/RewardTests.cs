/*
 * Drives FDUtils through crediting, award notices and prices, then checks the singletons those
 * calls change. RewardUpdateItem is both a step under test and the means of setting up a balance.
 * The constructor brings the watched balances to zero before each test, so Holdings can be
 * compared with a plain string such as 6_2=5. Notices are read back from GetAwardsManager, as
 * award lines or as float tips.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Tests.Client.Data;

public class RewardTests : WithTables
{
    /// <summary>
    /// 4_4 is not listed, so Holdings cannot show it and its row in the first theory expects an
    /// empty string.
    /// </summary>
    static readonly string[] Watched = ["4_1", "4_2", "4_3", "4_5", "4_6", "6_2", "8_2", "5_35", "8_88", "5_40"];

    public RewardTests()
    {
        // The bean has to exist before the loop, because Held reads 4_3 and 4_6 from it. Adding
        // the negated holding then leaves zero.
        GlobleInfoDispatch.Instance.globleInfoBean = new();
        foreach (var id in Watched)
            FDUtils.RewardUpdateItem(id, -Held(id), false);
    }

    static string Holdings => string.Join(' ', Watched.Where(id => Held(id) != 0).Select(id => $"{id}={Held(id)}"));

    [Theory]
    [InlineData("4_1", "4_1=7", "Coins")]
    [InlineData("4_2", "4_2=7", "Diamonds")]
    [InlineData("4_3", "4_3=7", "Spare EXP")]
    [InlineData("4_4", "", "Trainer EXP")]
    [InlineData("4_5", "4_5=7", "Stamina")]
    [InlineData("4_6", "4_6=7", "Achievement Points")]
    [InlineData("6_2", "6_2=7", "Paper Orb")]
    public void ARewardIsCreditedByItsKindAndNeverBelowZero(string id, string holdings, string name)
    {
        FDUtils.RewardUpdateItem(id, 7, true);
        // Taking 8 from 7 would leave -1, so the debit is refused whole and 7 stays; it is not cut
        // down to end at zero.
        FDUtils.RewardUpdateItem(id, -8, false);

        Assert.Equal(holdings, Holdings);
        Assert.Equal(
            (7, name),
            Assert.Single(GetAwardsManager.Instance.itemAwardsInfo.Select(line => (line.amount, line.itemName)))
        );
    }

    [Fact]
    public void AnAwardListSkipsZeroAmountsAndGoesOn()
    {
        var wentOn = false;

        FDUtils.showGetAwardTips(["4_1", "6_2"], [0, 5], () => wentOn = true);

        Assert.True(wentOn);
        Assert.Equal("6_2=5", Holdings);
        Assert.Single(GetAwardsManager.Instance.itemAwardsInfo);
    }

    [Theory]
    [InlineData("10070")]
    [InlineData("6_999")]
    [InlineData("6_2")]
    public void TheStoryGoesOnWhenAnAwardHasNoRowOrNoIcon(string id)
    {
        FixedDataItem.Instance.GetBean("6_2")!.icon = "no such picture";
        var wentOn = false;

        FDUtils.showGetAwardPanel(id, () => wentOn = true, true);

        Assert.True(wentOn);
    }

    [Theory]
    [InlineData(PayType.Coin, "4_1", "coins")]
    [InlineData(PayType.Diamond, "4_2", "diamonds")]
    [InlineData(PayType.Nut, "8_2", "Nuts")]
    [InlineData(PayType.TGShard, "5_35", "Shards")]
    [InlineData(PayType.MonSoul, "8_88", "Monster Soul")]
    [InlineData(PayType.MonTickets, "5_40", "Monster Ticket")]
    public void APriceIsRefusedTestedOrDebited(PayType payType, string id, string refusal)
    {
        FDUtils.RewardUpdateItem(id, 10, false);

        Assert.False(FDUtils.Payout(payType, 11, true));
        // With false as the last argument the price is only tested and 10 stays 10; with true
        // below, 3 is debited and 7 remains.
        Assert.True(FDUtils.Payout(payType, 10, false));
        Assert.Equal($"{id}=10", Holdings);
        Assert.True(FDUtils.Payout(payType, 3, true));
        Assert.Equal($"{id}=7", Holdings);
        Assert.Contains(refusal, Assert.Single(GetAwardsManager.Instance.FloatTips));
    }

    [Fact]
    public void OtherPayTypesAreRefusedSilently()
    {
        // Even a price of 0 is refused for this pay type, and no tip is raised.
        Assert.False(FDUtils.Payout(PayType.Free, 0, true));
        Assert.Empty(GetAwardsManager.Instance.FloatTips);
    }

    static int Held(string id) =>
        id switch
        {
            "4_1" => RoleDispatch.Coins,
            "4_2" => RoleDispatch.Diamonds,
            "4_3" => GlobleInfoDispatch.Instance.globleInfoBean!.allot_exp,
            "4_5" => RoleDispatch.Instance.physical,
            "4_6" => GlobleInfoDispatch.Instance.globleInfoBean!.achv_point,
            _ => BackPackDispatch.Instance.GetItemCount(id),
        };
}
