using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Particles of a map that play in one area, or everywhere when none is named.</summary>
public sealed class PlaySSEffect : AreaParticles
{
    public int mArea = -1;

    protected override bool PlaysIn(GameAreaType area) => mArea < 0 || (int)area == mArea;
}
