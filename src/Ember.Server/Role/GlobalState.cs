using Ember.Server.Storage;

namespace Ember.Server.Role;

/// <summary>The counters and pools of the global record that no other section holds.</summary>
[SaveSection("GlobalState")]
public sealed class GlobalState
{
    [SaveName("AutoHp")]
    public int AutoHp { get; set; }

    [SaveName("AutoPp")]
    public int AutoPp { get; set; }

    [SaveName("AutoBuff")]
    public int AutoBuff { get; set; }

    [SaveName("TimeGateFloor")]
    public int TimeGateFloor { get; set; }

    [SaveName("DefeatedMyths")]
    public List<string> DefeatedMyths { get; } = [];

    [SaveName("FishingRod")]
    public string? FishingRod { get; set; }

    [SaveName("AutoPickupEnds")]
    public DateTime? AutoPickupEnds { get; set; }

    /// <summary>Uses left of each active battle item.</summary>
    [SaveName("BattleItems")]
    public OrderedDictionary<string, int> BattleItems { get; } = [];

    [SaveName("FreeCoinDrawAt")]
    public DateTime? FreeCoinDrawAt { get; set; }

    [SaveName("FreeDiamondDrawAt")]
    public DateTime? FreeDiamondDrawAt { get; set; }
}
