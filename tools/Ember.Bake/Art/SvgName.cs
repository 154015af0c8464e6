using Ember.Bake.Core;

namespace Ember.Bake.Art;

/// <summary>A picture of an SVG file as a plan knows it, before it is drawn: its name, the atlas it asks for, its place.</summary>
public sealed record SvgName(string Name, string? Atlas, string File, int Line)
{
    public ContentException Wrong(string what) => new(File, Line, $"'{Name}' {what}");
}
