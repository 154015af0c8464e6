using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>What sets one shop of plain rows apart from the others.</summary>
/// <param name="Area">Where its purchases are reported.</param>
/// <param name="TakesDiamonds">Whether its diamond rows are sold; coin rows always are.</param>
/// <param name="Describe">The text of a row in the popup; the item's own description when null.</param>
public sealed record ShopRules(int Area, bool TakesDiamonds, Func<ShopRow, string>? Describe = null);
