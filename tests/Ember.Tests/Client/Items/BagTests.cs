/*
 * Feeds select replies and single changes into the shared BackPackDispatch and reads the bag back
 * through its counts, its tabs and the static dictionary. Receive builds the server's reply, whose
 * payload alternates a tab number with that tab's id;count entries. The grid test stands apart and
 * needs no bag.
 */
using System.Numerics;
using Ember.Client.Items;
using Ember.Protocol;

namespace Ember.Tests.Client.Items;

public sealed class BagTests : WithTables
{
    static BackPackDispatch Bag => BackPackDispatch.Instance;

    [Fact]
    public void TheServersBagReplacesOursUnlessItIsAbsentOrMalformed()
    {
        Bag.UpdateItem("8_2", 4, false);
        // This reply drops the 8_2 added locally, as the keys 6 and 5 show. The next has no record
        // and the third has an entry without a count, so both leave this bag in place.
        Receive(BackPackProtocol.BackPackSelect_Succeed, "6", "6_11;2,6_3;5", "5", "5_4;1");
        Receive(BackPackProtocol.BackPackSelect_NoRecord);
        Assert.Throws<PayloadException>(() => Receive(BackPackProtocol.BackPackSelect_Succeed, "6", "6_2;1,6_3"));

        Assert.Equal([6, 5], BackPackDispatch.dic_myitem.Keys);
        // The reply named 6_11 before 6_3, so the tab does its own ordering, and by number: as
        // text 6_11 would come first.
        Assert.Equal(["6_3", "6_11"], BagTab.All[0].Items().Select(item => item.hashId));
        Assert.True(Bag.isCanUseBike());
    }

    [Theory]
    [InlineData("6_6", -2, true, 0)]
    [InlineData("6_6", -3, false, 2)]
    [InlineData("8_2", 3, true, 3)]
    [InlineData("6_9999", 1, false, 0)]
    [InlineData("10043", 1, false, 0)]
    public void AChangeIsAppliedWholeOrNotAtAll(string itemId, int change, bool applied, int held)
    {
        Receive(BackPackProtocol.BackPackSelect_Succeed, "6", "6_6;2");
        // Tuple elements are evaluated left to right, so the count is read after the change. From
        // 2 held, -3 is refused and 2 remain, whereas -2 leaves 0.
        Assert.Equal((applied, held), (Bag.UpdateItem(itemId, change, false), Bag.GetItemCount(itemId)));
    }

    [Fact]
    public void TheGridStepsByThePatternsWidthAcrossAndDown()
    {
        Assert.Equal(new Vector2(116, 108), Panel_Backpack.CellStep(new(88, 88)));
        // Both steps come from the width: 100 + 28 = 128 across and 100 + 20 = 120 down. The
        // height of 60 plays no part.
        Assert.Equal(new Vector2(128, 120), Panel_Backpack.CellStep(new(100, 60)));
    }

    static void Receive(int result, params string[] payload) =>
        Bag.dispatch_response(
            new()
            {
                area = BackPackProtocol.Area_BackPack_SelectResponse,
                command = result,
                message = [.. payload],
            }
        );
}
