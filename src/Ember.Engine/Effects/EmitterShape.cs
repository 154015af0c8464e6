namespace Ember.Engine.Effects;

/// <summary>Where within an emitter's extent its particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere inside the ellipse.</summary>
    Disc,

    /// <summary>On the ellipse.</summary>
    Ring,
    Box,
}
