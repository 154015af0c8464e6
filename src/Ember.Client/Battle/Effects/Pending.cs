namespace Ember.Client.Battle;

/// <summary>The managers keep what they have read until they play it.</summary>
internal static class Pending
{
    /// <summary>Empties the collection, and hands over what it held.</summary>
    public static List<T> Drain<T>(this ICollection<T> pending)
    {
        List<T> taken = [.. pending];
        pending.Clear();
        return taken;
    }
}
