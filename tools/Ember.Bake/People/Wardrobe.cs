using System.Xml;
using System.Xml.Linq;
using Ember.Bake.Art;
using Ember.Bake.Core;

namespace Ember.Bake.People;

/// <summary>Every drawn part, by id. A part for a slot has the id "slot.choice" or "slot.choice.layer".</summary>
public sealed class Wardrobe
{
    readonly Dictionary<string, XElement> parts = [];

    public Wardrobe(IEnumerable<string> files)
    {
        foreach (var file in files)
        foreach (var part in SvgPicture.Load(file).Elements())
        {
            if ((string?)part.Attribute("id") is not { } id || !parts.TryAdd(id, part))
                throw new ContentException(file, ((IXmlLineInfo)part).LineNumber, "a part needs an id of its own");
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
