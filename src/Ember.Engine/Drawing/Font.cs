using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>A TrueType face. It measures itself, so text is laid out alike with and without a window. Measures are in ems.</summary>
[StoredAs(AssetKind.Font)]
public sealed class Font(AssetSource source) : Asset(source.Name), IFontFile
{
    FontMetrics? metrics;
    FixedBytes? file;

    /// <summary>A Chinese font is ten megabytes, of which a game in English reads a few pages.</summary>
    public ReadOnlySpan<byte> Bytes => (file ??= source.ReadFixed()).Span;

    FontMetrics Metrics => metrics ??= new(Bytes);

    public bool Has(char letter) => Metrics.Has(letter);

    public float Advance(char letter) => Metrics.Advance(letter);
}
