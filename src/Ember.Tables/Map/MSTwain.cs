namespace Ember.Tables.Map;

/// <summary>The two sides of a map switch.</summary>
public sealed class MSTwain
{
    public MSData msd1 = new();
    public MSData msd2 = new();
}
