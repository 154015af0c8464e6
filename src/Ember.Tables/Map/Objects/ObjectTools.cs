namespace Ember.Tables.Map;

/// <summary>The items that clear objects out of the way.</summary>
public static class ObjectTools
{
    public const string Smashing = "5_16";
    public const string Cutting = "5_17";
    public const string Pushing = "5_23";
}
