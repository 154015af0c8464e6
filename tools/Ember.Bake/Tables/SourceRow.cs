namespace Ember.Bake.Tables;

/// <summary>A row and the place where it is written.</summary>
public sealed record SourceRow(object Value, string File, int Line);
