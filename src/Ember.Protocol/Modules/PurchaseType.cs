namespace Ember.Protocol;

/// <summary>The types of the module <see cref="ServerProtocol.PurchaseItem"/>.</summary>
public static class PurchaseType
{
    public const int Common = 1;
}
