/*
 * Holds one lottery prize as a table row: a reward id with its amount, type and points, plus a
 * list of item ids.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A lottery prize.</summary>
public sealed class LDrawAward
{
    [Key]
    public int _hashId;
    public int boxAwardId;

    [Refers(Referent.Reward)]
    public string ItemId = "";
    public int amount;
    public AwardType rewardType;
    public int point;

    [Refers(Referent.Item)]
    public string[] items = [];
}
