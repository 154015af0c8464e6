namespace Ember.Tables.Monster;

/// <summary>How hard one element hits each of the others. Rows stand in element order; the fields do not.</summary>
public sealed class AttrRestraintBean
{
    public float Wood;
    public float Water;
    public float Wind;
    public float Fire;
    public float Soil;
    public float Thunder;
    public float Machinery;
    public float Wrestle;
    public float Light;
    public float Dark;

    public float[] InElementOrder() => [Wood, Water, Wind, Fire, Machinery, Thunder, Soil, Wrestle, Light, Dark];
}
