namespace Ember.Tables.Schema;

/// <summary>Marks a column whose values name something that the content must provide.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RefersAttribute(Referent referent) : Attribute
{
    public Referent Referent => referent;
}
