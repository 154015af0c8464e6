using System.Reflection;
using Ember.Engine.Scenes;

namespace Ember.Engine.Templates;

/// <summary>The component classes that templates can name: the engine's and those of the assemblies added here.</summary>
public static class ComponentTypes
{
    static readonly Dictionary<string, Type> ByName = [];
    static readonly HashSet<Assembly> Added = [];

    static ComponentTypes() => Add(typeof(ComponentTypes).Assembly);

    /// <summary>Adds the assembly's components; an assembly that is already in is not searched again.</summary>
    public static void Add(Assembly assembly)
    {
        if (!Added.Add(assembly))
            return;
        foreach (var type in assembly.GetTypes())
            if (!type.IsAbstract && type.IsSubclassOf(typeof(Component)))
                ByName[type.Name] = type;
    }

    internal static Type? Find(string name) => ByName.GetValueOrDefault(name);
}
