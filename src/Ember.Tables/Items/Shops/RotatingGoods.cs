namespace Ember.Tables.Items;

/// <summary>The prices and VIP locks of the rotating tabs, which client and server both apply.</summary>
public static class RotatingGoods
{
    /// <summary>Below the highest VIP level, the cells from here on ask for one level more than the player has.</summary>
    public const int LockedFrom = 4;

    /// <summary>A price times a tab's factor, in single precision and truncated, as the tab shows it.</summary>
    public static int Discounted(int price, float factor) => (int)(price * factor);

    /// <summary>The VIP tab's factor at a level: full price for no level and for a level beyond the list.</summary>
    public static float VipFactor(IReadOnlyList<float> factors, int level) =>
        level >= 1 && level <= factors.Count ? factors[level - 1] : 1;

    /// <summary>The VIP level that buying the VIP cell at a position asks for; null when the player may buy it.</summary>
    public static int? MissingVipLevel(int position, int vip, int highest) =>
        vip == 0 ? (position < LockedFrom ? 1 : 2)
        : vip < highest && position >= LockedFrom ? vip + 1
        : null;

    /// <summary>The order of a tab's grid: by sort priority, the list's own order among equals.</summary>
    public static IEnumerable<string> Sorted(IEnumerable<string> ids, Func<string, int> priority) =>
        ids.OrderBy(priority);
}
