using Ember.Tables.Role;

namespace Ember.Tables.Map;

/// <summary>What quick capture costs: stamina for a meeting, and diamonds for each of its steps.</summary>
public sealed record QuickCapturePrices(int Stamina, int Meet, int Capture, int Defeat)
{
    public static QuickCapturePrices Of(SetsAllServerBean settings)
    {
        var costs = settings.quickCaptureCost;
        return new(costs[1], costs[2], costs[3], costs[4]);
    }
}
