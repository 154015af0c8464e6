namespace Ember.Protocol;

/// <summary>Which stages a clear removes: the lowered or the raised.</summary>
public enum CleModRankType
{
    CleCut = 0,
    CleAdd = 1,
}
