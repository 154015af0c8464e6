namespace Ember.Tables.Schema;

/// <summary>Marks the columns that together tell the rows of a table apart.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyAttribute : Attribute;
