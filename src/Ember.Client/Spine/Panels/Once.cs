namespace Ember.Client.Spine;

/// <summary>One-shot callbacks.</summary>
internal static class Once
{
    /// <summary>Clears the callback and then runs it, so that it may set the next.</summary>
    public static void Run(ref Action? callback) => Interlocked.Exchange(ref callback, null)?.Invoke();
}
