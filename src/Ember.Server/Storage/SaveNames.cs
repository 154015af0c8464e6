using System.Reflection;
using Ember.Tables.Map;

namespace Ember.Server.Storage;

/// <summary>
/// The stable names of what is saved: those of <see cref="SaveSectionAttribute"/> and <see cref="SaveNameAttribute"/>,
/// and, for the few saved types that are not the server's own, the table below.
/// </summary>
static class SaveNames
{
    /// <summary>Saved members of types that cannot carry the server's attributes, by their name in the code.</summary>
    static readonly Dictionary<Type, Dictionary<string, string>> Foreign = new()
    {
        [typeof(Place)] = new()
        {
            [nameof(Place.X)] = "X",
            [nameof(Place.Y)] = "Y",
            [nameof(Place.Map)] = "Map",
            [nameof(Place.Area)] = "Area",
            [nameof(Place.Dir)] = "Dir",
            [nameof(Place.Layer)] = "Layer",
            [nameof(Place.State)] = "State",
        },
    };

    static readonly Dictionary<string, Type> SectionsByName = typeof(SaveNames)
        .Assembly.GetTypes()
        .Where(type => type.GetCustomAttribute<SaveSectionAttribute>() != null)
        .ToDictionary(Section);

    /// <summary>The sections of the server's own features, by their saved names.</summary>
    public static IReadOnlyDictionary<string, Type> Sections => SectionsByName;

    /// <exception cref="InvalidOperationException">The class has no saved name.</exception>
    public static string Section(Type type) =>
        type.GetCustomAttribute<SaveSectionAttribute>()?.Name
        ?? throw new InvalidOperationException(
            $"{type} is used as a section of the player's state but has no [SaveSection(\"…\")]."
        );

    /// <exception cref="InvalidOperationException">The member is saved but has no saved name.</exception>
    public static string Member(Type owner, MemberInfo member) =>
        member.GetCustomAttribute<SaveNameAttribute>()?.Name
        ?? Foreign.GetValueOrDefault(owner)?.GetValueOrDefault(member.Name)
        ?? throw new InvalidOperationException($"{owner}.{member.Name} is saved but has no [SaveName(\"…\")].");
}
