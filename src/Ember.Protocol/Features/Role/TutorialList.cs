namespace Ember.Protocol;

/// <summary>The tutorials whose completion the server remembers.</summary>
public enum TutorialList
{
    None = 0,
    Mon2nd = 1,
}
