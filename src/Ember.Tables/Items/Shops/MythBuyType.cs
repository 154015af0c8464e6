namespace Ember.Tables.Items;

/// <summary>A way to buy a mythical monster outright.</summary>
public enum MythBuyType
{
    Random = 0,
    Normal = 1,
    SuperEvo = 2,
}
