using System.Xml.Linq;

namespace Ember.Bake.People;

/// <summary>Every drawn part, by id. A part for a slot has the id "slot.choice" or "slot.choice.layer".</summary>
public sealed class Wardrobe
{
    readonly Dictionary<string, XElement> parts = [];

    public Wardrobe(string folder)
    {
        foreach (var part in Directory.GetFiles(folder, "*.svg").SelectMany(file => XElement.Load(file).Elements()))
        {
            var id = (string?)part.Attribute("id") ?? throw new InvalidDataException($"a part has no id: {part}");
            if (!parts.TryAdd(id, part))
                throw new InvalidDataException($"two parts have the id '{id}'");
        }
    }

    public bool Offers(string slot, string choice) =>
        parts.Keys.Any(id => $"{id}.".StartsWith($"{slot}.{choice}.", StringComparison.Ordinal));

    /// <summary>The part with that id, or for "slot.layer" what the wearer has there, which may be nothing.</summary>
    public XElement? Find(string reference, IReadOnlyDictionary<string, string> worn)
    {
        if (parts.TryGetValue(reference, out var part))
            return part;
        if (reference.Split('.') is not [var slot, var layer])
            throw new InvalidDataException($"there is no part '{reference}'");
        if (!worn.TryGetValue(slot, out var choice))
            return null;

        return parts.GetValueOrDefault($"{slot}.{choice}.{layer}")
            ?? parts.GetValueOrDefault($"{slot}.any.{layer}")
            ?? parts.GetValueOrDefault($"{slot}.{choice}");
    }
}
