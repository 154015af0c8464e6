using Ember.Client.Data;
using Ember.Tables;

namespace Ember.Client.Monster;

/// <summary>Stat growth per dawn level.</summary>
public sealed class FDMonDawnUP() : StatGrowthTable<FDMonDawnUP>(GameTables.DawnUP);
