using System.Text.Json;

namespace Ember.Server.Storage;

/// <summary>One player's state: the objects in use, beside the JSON that the database holds for each.</summary>
sealed class Sections(Dictionary<string, string> saved)
{
    readonly Dictionary<string, object> inUse = [];

    /// <summary>A section was used since the last commit or undo, so it may have changed.</summary>
    public bool IsTouched { get; private set; }

    /// <summary>Counts the player as changed, for objects of its sections that are held elsewhere.</summary>
    public void Touch() => IsTouched = true;

    public void Settle() => IsTouched = false;

    public T Get<T>()
        where T : class, new()
    {
        IsTouched = true;
        var name = SaveNames.Section(typeof(T));
        if (!inUse.TryGetValue(name, out var section))
        {
            inUse[name] = section = saved.TryGetValue(name, out var json) ? SectionJson.Read<T>(json) : new T();
        }
        return (T)section;
    }

    public List<(string Name, string Json)> Changes() =>
        [
            .. inUse
                .Select(section => (Name: section.Key, Json: SectionJson.Write(section.Value)))
                .Where(section => section.Json != saved.GetValueOrDefault(section.Name)),
        ];

    public void MarkSaved(string name, string json) => saved[name] = json;

    /// <summary>Forgets the changed objects, so that their next use reads what was saved.</summary>
    public void Revert()
    {
        foreach (var name in inUse.Keys.Where(name => !IsAsSaved(name)).ToList())
            inUse.Remove(name);
    }

    bool IsAsSaved(string name)
    {
        try
        {
            return SectionJson.Write(inUse[name]) == saved.GetValueOrDefault(name);
        }
        catch (Exception error)
            when (error is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            // A value that cannot be written may be the very reason for the revert.
            return false;
        }
    }
}
