namespace Ember.Server.Role;

/// <summary>The counters and pools of the global record that no other section holds.</summary>
public sealed class GlobalState
{
    public int AutoHp { get; set; }
    public int AutoPp { get; set; }
    public int AutoBuff { get; set; }
    public int TimeGateFloor { get; set; }
    public List<string> DefeatedMyths { get; } = [];
    public string? FishingRod { get; set; }
    public DateTime? AutoPickupEnds { get; set; }

    /// <summary>Uses left of each active battle item.</summary>
    public OrderedDictionary<string, int> BattleItems { get; } = [];
    public DateTime? FreeCoinDrawAt { get; set; }
    public DateTime? FreeDiamondDrawAt { get; set; }
}
