using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>Stat growth per intimacy level.</summary>
public sealed class FDMonQinmiUP() : StatGrowthTable<FDMonQinmiUP>(GameTables.IntimacyUp);
