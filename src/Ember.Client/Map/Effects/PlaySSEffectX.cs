using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Particles of a map that play in several areas.</summary>
public sealed class PlaySSEffectX : AreaParticles
{
    public int[] mAreas = [];

    protected override bool PlaysIn(GameAreaType area) => mAreas.Contains((int)area);
}
