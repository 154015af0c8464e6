namespace Ember.Bake.Maps;

/// <summary>How a prop meets a walker.</summary>
public enum Stance
{
    /// <summary>Stands among the actors and blocks its footprint.</summary>
    Solid,

    /// <summary>Stands among the actors and can be walked through.</summary>
    Soft,

    /// <summary>Lies on the ground or hangs on a wall.</summary>
    Flat,

    /// <summary>Lies on the ground and is walked on, whatever the terrain below.</summary>
    Floor,

    /// <summary>Carries walkers over swimmers.</summary>
    Deck,
}
