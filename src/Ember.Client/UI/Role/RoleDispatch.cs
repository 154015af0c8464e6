namespace Ember.Client.UI;

/// <summary>The player's role record.</summary>
public sealed class RoleDispatch
{
    public int physical;
    public int vip;
    public int gender;

    public static RoleDispatch Instance { get; } = new();
    public static int Coins { get; private set; }
    public static int Diamonds { get; private set; }

    public bool setCoins(int count)
    {
        if (Coins + count < 0)
            return false;

        Coins += count;
        return true;
    }

    public bool setDiamonds(int count)
    {
        if (Diamonds + count < 0)
            return false;

        Diamonds += count;
        return true;
    }

    public void updatePhysical(int count)
    {
        if (physical + count >= 0)
            physical += count;
    }
}
