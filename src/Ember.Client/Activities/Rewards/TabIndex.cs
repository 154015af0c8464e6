namespace Ember.Client.Activities;

/// <summary>The tabs of the gift hub, by the number that names their object.</summary>
public enum TabIndex
{
    GPackFirstPur = 0,
    GPackNewHander = 2,
    PackPlyerLv = 3,
    PhyPresent = 4,
}
