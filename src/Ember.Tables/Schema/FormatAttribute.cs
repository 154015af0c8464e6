namespace Ember.Tables.Schema;

/// <summary>Marks a text column that packs several values.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormatAttribute(CellFormat format) : Attribute
{
    public CellFormat Format => format;
}
