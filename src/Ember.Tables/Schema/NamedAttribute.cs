namespace Ember.Tables.Schema;

/// <summary>Marks a column that holds an enumeration's numbers, so that its source may give their names.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedAttribute(Type enumeration) : Attribute
{
    public Type Enumeration => enumeration;
}
