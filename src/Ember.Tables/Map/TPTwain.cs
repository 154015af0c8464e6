namespace Ember.Tables.Map;

/// <summary>The two sides of a teleport link.</summary>
public sealed class TPTwain
{
    public TPData tpd1 = new();
    public TPData tpd2 = new();
}
