namespace Ember.Journeys.Harness;

/// <summary>Finds the journeys and state checks of this assembly.</summary>
static class Discover
{
    public static IEnumerable<Type> Subclasses<T>() =>
        typeof(Discover)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal);
}
