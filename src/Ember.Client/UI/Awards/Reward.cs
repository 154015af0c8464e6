namespace Ember.Client.UI;

/// <summary>An amount of one reward, with its name.</summary>
public sealed record Reward(string rewardName, string rewardId, int amount);
