/*
 * Checks the shop rules of RotatingGoods: the VIP level a cell asks for, discounted prices and the
 * order of goods.
 */
using Ember.Tables.Items;

namespace Ember.Tests.Tables;

public sealed class RotatingGoodsTests
{
    /// <summary>
    /// Null means that no level is missing: at level 3, position 3 needs nothing, while 4 and 5
    /// both ask for 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 8, 1)]
    [InlineData(4, 0, 8, 2)]
    [InlineData(3, 3, 8, null)]
    [InlineData(4, 3, 8, 4)]
    [InlineData(5, 3, 8, 4)]
    // At the highest level every cell is the player's own.
    [InlineData(4, 8, 8, null)]
    public void AVipCellAsksForTheLevelItsPositionNeeds(int position, int vip, int highest, int? asked) =>
        Assert.Equal(asked, RotatingGoods.MissingVipLevel(position, vip, highest));

    /// <summary>
    /// As a float, 100 * 0.9f rounds to 90; as a double it stays just below and would truncate to
    /// 89.
    /// </summary>
    [Theory]
    [InlineData(100, 0.9f, 90)]
    [InlineData(7, 0.9f, 6)]
    [InlineData(40, 1f, 40)]
    public void ADiscountedPriceIsTruncated(int price, float factor, int paid) =>
        Assert.Equal(paid, RotatingGoods.Discounted(price, factor));

    [Fact]
    public void EqualPrioritiesKeepTheServersOrder()
    {
        var priority = new Dictionary<string, int>
        {
            ["a"] = 2,
            ["b"] = 1,
            ["c"] = 2,
            ["d"] = 1,
        };
        Assert.Equal(["b", "d", "a", "c"], RotatingGoods.Sorted(["a", "b", "c", "d"], id => priority[id]));
    }
}
