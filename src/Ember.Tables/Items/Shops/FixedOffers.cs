using Ember.Tables.Map;

namespace Ember.Tables.Items;

/// <summary>The offers whose prices are not in a table: bicycles to rent and plane tickets.</summary>
public static class FixedOffers
{
    /// <summary>By the option that the rental sends.</summary>
    public static readonly IReadOnlyList<(string ItemId, int Price)> Bikes =
    [
        (TravelItems.Bicycle, 5000),
        (TravelItems.TrailBicycle, 13000),
    ];

    /// <summary>The ticket of each kind.</summary>
    public static readonly IReadOnlyList<string> Tickets = ["6_31", "6_32"];

    /// <summary>How many tickets each pack holds.</summary>
    public static readonly IReadOnlyList<int> TicketPacks = [5, 10, 25];

    /// <summary>By kind, then pack.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> TicketPrices =
    [
        [2490, 4800, 11900],
        [3490, 6800, 16900],
    ];
}
