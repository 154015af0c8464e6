namespace Ember.Tables.Map;

/// <summary>A special function and its arguments.</summary>
public sealed class SpeFunData
{
    public SpeFunType sfType;
    public int hType;
    public string data = "";
}
