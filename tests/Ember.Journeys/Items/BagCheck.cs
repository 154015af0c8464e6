/*
 * Flattens the client's sections into one sequence and compares it with the server's bag as text.
 */
using Ember.Client.Items;
using Ember.Server.Core;

namespace Ember.Journeys.Items;

/// <summary>Client and server agree on what is in the bag.</summary>
sealed class BagCheck : StateCheck
{
    public override void Compare(Player server) =>
        Same(
            "bag",
            Listed(server.Bag.Items),
            Listed(BackPackDispatch.dic_myitem.Values.SelectMany(section => section))
        );

    /// <summary>
    /// Zero counts are dropped and entries sorted, so storage order and emptied entries make no
    /// difference.
    /// </summary>
    static string Listed(IEnumerable<KeyValuePair<string, int>> items) =>
        string.Join(' ', items.Where(item => item.Value > 0).Select(item => $"{item.Key}x{item.Value}").Order());
}
