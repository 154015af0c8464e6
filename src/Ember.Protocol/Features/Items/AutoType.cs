namespace Ember.Protocol;

/// <summary>The three pools of automatic recovery.</summary>
public enum AutoType
{
    HP,
    PP,
    BUFF,
}
