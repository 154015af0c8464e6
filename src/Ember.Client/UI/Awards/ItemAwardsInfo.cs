namespace Ember.Client.UI;

/// <summary>One award line that waits to be shown.</summary>
public sealed record ItemAwardsInfo(int amount, string icon, string itemName, string hashId);
