namespace Ember.Tables.Items;

/// <summary>A good of the skill-book shop.</summary>
public sealed class ShopSBookBean : ShopRow;
