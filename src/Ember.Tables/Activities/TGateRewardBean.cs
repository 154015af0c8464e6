/*
 * Copies a row's rewards into its own lists, so that merging further rows leaves the source row
 * unchanged.
 */
namespace Ember.Tables.Activities;

/// <summary>All rewards of a range of floors.</summary>
public sealed class TGateRewardBean(CF_TGateRewardBean row)
{
    public List<string> rewardIds = [.. row.rewardIds];
    public List<int> amount = [.. row.amount];

    public void Merge(CF_TGateRewardBean more)
    {
        foreach (var (i, id) in more.rewardIds.Index())
        {
            // Ids and amounts pair by index: merging 3 of an id already held at 2 makes 5.
            if (rewardIds.IndexOf(id) is >= 0 and var known)
                amount[known] += more.amount[i];
            else
            {
                rewardIds.Add(id);
                amount.Add(more.amount[i]);
            }
        }
    }
}
