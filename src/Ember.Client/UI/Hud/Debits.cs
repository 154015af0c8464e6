using Ember.Tables.Items;

namespace Ember.Client.UI;

/// <summary>Tells the currency bar that a price was debited; the purse raises it.</summary>
public static class Debits
{
    public static event Action<PayType>? Paid;

    public static void Raise(PayType payType) => Paid?.Invoke(payType);
}
