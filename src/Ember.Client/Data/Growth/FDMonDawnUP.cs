using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>Stat growth per dawn level.</summary>
public sealed class FDMonDawnUP() : StatGrowthTable<FDMonDawnUP>(GameTables.DawnUP);
