namespace Ember.Server.Core;

/// <summary>The request breaks a rule. It is answered with <see cref="Result"/>, or else its route's failure.</summary>
public sealed class RefusedException(string reason, int? result = null) : Exception(reason)
{
    public int? Result { get; } = result;
}
