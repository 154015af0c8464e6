using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>Travel has led into another area. It is raised after the reply, so what a listener pushes follows that.</summary>
public sealed record AreaEntered(GameAreaType Area);
