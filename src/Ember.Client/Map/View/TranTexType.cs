namespace Ember.Client.Map;

/// <summary>The pattern of a wipe.</summary>
public enum TranTexType
{
    /// <summary>Travel on foot, and story scenes.</summary>
    Accsee = 0,
    Fighting = 1,
    Fly = 2,
}
