/*
 * Feeds hand-written server messages to the dispatch singletons and checks the records they build.
 * Push splits its text at spaces into message entries, so spaces separate fields while ';', ','
 * and '#' are left to the dispatch. Messages within a test build on each other, because they go to
 * the same Instance.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Tests.Client.UI;

public class PlayerRecordTests : WithTables
{
    [Fact]
    public void ALaterGlobalRecordKeepsWhatItLeavesOutAndAShortOneChangesNothing()
    {
        var dispatch = GlobleInfoDispatch.Instance;
        Push(dispatch, 1, 1, "7 0 1 2 3 0 11001,11002 0 4 0 0 0 0 4;12;30;41;2;0;0 0 0 0");
        Push(dispatch, 1, 1, "9 0 1 2 3 0 0 0 4 0 0 0 0 0 0 0 0");
        Assert.Throws<PayloadException>(() => Push(dispatch, 1, 1, "1 2 3"));

        // The 9 comes from the second message; the myths and the position survive from the first,
        // since the second sends 0 in their places. The short message throws without changing
        // them.
        var record = dispatch.globleInfoBean!;
        Assert.Equal((9, 2, 4, 2), (record.allot_exp, record.auto_pp, record.mon_count, record.defed_myths!.Length));
        Assert.Equal((30, 41), (record.leavePos!.tX, record.leavePos.tY));
    }

    [Fact]
    public void UsesStopAtTheirLimitAndGoodsAreBoughtOnce()
    {
        var dispatch = GlobleInfo2Dispatch.Instance;
        Push(dispatch, 5, 1, "0;1,5;3,0;4 0 1;0 d 2;0 d 3;0,4;1 d 5;0 d");
        Assert.Equal(
            (1, -1),
            (dispatch.GetVIPLimit(VIP_Privilege.BuyPhy), dispatch.GetVIPLimit(VIP_Privilege.BuyCoin))
        );
        // The first use raises the count from 1 to 2, and the second leaves it at 2.
        Assert.Equal(
            (2, 2),
            (dispatch.UpdateVIPLimit(VIP_Privilege.BuyPhy, false), dispatch.UpdateVIPLimit(VIP_Privilege.BuyPhy, false))
        );

        Assert.True(dispatch.GetShopBuyState(ShopType.Nut, "3"));
        dispatch.UpdateShopItemState(ShopType.Nut, "3");
        // With the same entries, a Failed answer leaves the item unavailable and a Succeed answer
        // frees it again.
        Push(dispatch, 17, GlobleInfoProtocol.Failed, "3;0 d");
        Assert.False(dispatch.GetShopBuyState(ShopType.Nut, "3"));
        Push(dispatch, 17, GlobleInfoProtocol.Succeed, "3;0 d");
        Assert.True(dispatch.GetShopBuyState(ShopType.Nut, "3"));
    }

    [Fact]
    public void RecipesAreUnlockedByWholeIds()
    {
        var dispatch = GlobleRecordDispatch.Instance;
        Push(dispatch, 5, 5, "0 0 0 0 12 0 3;5 0 1 2016;k1#k2 0 0 0 0");
        dispatch.SetEnableMixIds("13");

        // "2" and "1" are parts of the unlocked "12", so a substring search would wrongly report
        // them as enabled.
        string[] mixes = ["12", "13", "2", "1"];
        Assert.Equal([true, true, false, false], mixes.Select(dispatch.isEnabledMix));
        Assert.Equal([3, 5], dispatch.globleRecord!.achv_boxIds);
        Assert.Equal(["k1", "k2"], dispatch.globleRecord.dic_MQuestRec["2016"]);
        Assert.False(dispatch.IsShowTutorial(TutorialList.Mon2nd));
    }

    /// <summary>
    /// What is left is the wait plus 2, with a past date counted as a wait of 0: -20 gives 2, not
    /// -18.
    /// </summary>
    [Theory]
    [InlineData(100, 102)]
    [InlineData(-20, 2)]
    public void ACountdownStartsThreeSecondsLateAndNeverCountsThePastForward(int dueIn, int left)
    {
        var probe = new Node("countdown").Add<Probe>();
        probe.CountTo(dueIn);
        Assert.Equal(left, probe.totalTime);
    }

    static void Push(Dispatch dispatch, int area, int result, string entries) =>
        dispatch.dispatch_response(
            new()
            {
                area = area,
                command = result,
                message = [.. entries.Split(' ')],
            }
        );

    sealed class Probe : Countdown<Probe>
    {
        public void CountTo(int seconds) => Count(DateTime.UnixEpoch, DateTime.UnixEpoch.AddSeconds(seconds));

        protected override void OnZero() { }
    }
}
