namespace Ember.Tables.Schema;

/// <summary>Sets what joins the elements of a list column in its source, where '#' will not do.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(char separator) : Attribute
{
    public char Separator => separator;
}
