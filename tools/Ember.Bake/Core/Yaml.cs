/*
 * Parses a text that must hold exactly one YAML document and copies its node tree into Data,
 * recursively. Each value gets the file and a line, so that later steps can say where a fault
 * lies, and parser errors are turned into ContentException for the same reason.
 */
using Ember.Engine.Templates;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Ember.Bake.Core;

/// <summary>Reads YAML into <see cref="Data"/>, which remembers the line of every value.</summary>
public static class Yaml
{
    public static Data Parse(string text, string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(text));
            // An empty text has no document at all and ends in the same error as a text with two.
            return stream.Documents is [var document]
                ? Convert(document.RootNode, file, 1)
                : throw new ContentException(file, 1, "one YAML document is expected");
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
        catch (InvalidOperationException)
        {
            throw new ContentException(file, 1, "a bracket or brace is not closed");
        }
    }

    /// <summary>
    /// Exactly one of Text, Items and Members is set for a scalar, sequence or mapping. A mapping's
    /// value takes the line of its key, so a block that starts below "hit:" is reported at "hit:"
    /// itself, while a list item takes its own line.
    /// </summary>
    static Data Convert(YamlNode node, string file, long line) =>
        new()
        {
            File = file,
            Line = (int)line,
            Text = node is YamlScalarNode scalar ? scalar.Value ?? "" : null,
            Items = (node as YamlSequenceNode)?.Select(item => Convert(item, file, item.Start.Line)).ToList(),
            Members = node is YamlMappingNode map
                ? new(
                    map.Select(pair =>
                        KeyValuePair.Create(pair.Key.ToString(), Convert(pair.Value, file, pair.Key.Start.Line))
                    )
                )
                : null,
        };
}
