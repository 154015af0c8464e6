namespace Ember.Tables.Activities;

/// <summary>A way to draw in the lottery.</summary>
public enum LDrawType
{
    Gold_one = 0,
    Gold_ten = 1,
    Diamond_one = 2,
    Diamond_ten = 3,
    TicketGold_one = 4,
    TicketDiamond_one = 5,
}
