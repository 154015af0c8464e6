namespace Ember.Client.Map;

/// <summary>The ground of a step, as far as it changes the pace.</summary>
public enum GroundType
{
    None = 0,

    /// <summary>Deep sand.</summary>
    Shamo = 1,
}
