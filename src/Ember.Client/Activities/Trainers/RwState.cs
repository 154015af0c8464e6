namespace Ember.Client.Activities;

/// <summary>Where a star box stands when its panel opens.</summary>
public enum RwState
{
    NotReached,
    Receive,
    HaveReceived,
}
