namespace Ember.Client.Items;

/// <summary>How a reward id is shown.</summary>
public sealed record RewardData(string icon, string name, string desc, bool item, bool frgament);
