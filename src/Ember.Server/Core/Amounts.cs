namespace Ember.Server.Core;

/// <summary>Arithmetic on holdings that a negative or huge number from a client cannot turn into a profit.</summary>
public static class Amounts
{
    public static int Add(int held, int gain)
    {
        Rule.Require(gain >= 0);
        return (int)Math.Min((long)held + gain, int.MaxValue);
    }

    public static int Take(int held, int cost, string what, int? refusal = null)
    {
        Rule.Require(cost >= 0);
        Rule.Require(held >= cost, refusal, $"{cost} of {what}, with {held} held");
        return held - cost;
    }

    /// <summary>The price of several, which must be at least one.</summary>
    public static int Times(int price, int count)
    {
        Rule.Require(count > 0 && (long)price * count <= int.MaxValue);
        return price * count;
    }
}
