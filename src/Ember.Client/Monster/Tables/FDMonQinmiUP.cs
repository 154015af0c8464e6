using Ember.Client.Data;
using Ember.Tables;

namespace Ember.Client.Monster;

/// <summary>Stat growth per intimacy level.</summary>
public sealed class FDMonQinmiUP() : StatGrowthTable<FDMonQinmiUP>(GameTables.IntimacyUp);
