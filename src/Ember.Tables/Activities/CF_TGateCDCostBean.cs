using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>The cooldown, in minutes, after leaving a floor of the time gate, and the price per minute of skipping it.</summary>
public sealed class CF_TGateCDCostBean
{
    [Key]
    public int hashId;
    public int floor;
    public int enterCount;
    public int cdTimes;
    public int cost_m;
}
