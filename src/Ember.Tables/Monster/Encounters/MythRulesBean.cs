namespace Ember.Tables.Monster;

/// <summary>The rules of a mythical challenge, with its HP thresholds and their shard counts as lists.</summary>
public sealed class MythRulesBean(CF_MythRulesBean row)
{
    public string mythId = row.mythId;
    public bool isAllowCatch = row.isAllowCatch == 1;
    public float less_catch_odds = row.isAllowCatch == 1 ? row.less_catch_odds : 0;
    public int win_count = row.win_count;
    public List<float> less_hps = row.less_hp2 == 0 ? [row.less_hp1] : [row.less_hp1, row.less_hp2];
    public List<int> suipians = row.suipian2 == 0 ? [row.suipian1] : [row.suipian1, row.suipian2];
    public string itemId = row.itemId;
}
