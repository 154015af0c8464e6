/*
 * Fills the three help labels from localized lines when the panel starts, and hides its node on
 * exit. The first label is a plain list of points, while Heading builds the other two.
 */
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Growth;

/// <summary>The rules of merging, put together from their lines.</summary>
public sealed class UIMergeHelp : Component
{
    [Bind]
    Button exitBtn = null!;

    [Bind]
    Label tips2 = null!,
        tips3 = null!,
        tips4 = null!;

    protected override void Start()
    {
        exitBtn.OnClick(() => Node.Active = false);
        tips2.Text = string.Join('\n', Texts("k151003", "k151004", "k151005").Select(point => "·" + point));
        tips3.Text = Heading(Texts("k151007", "k151008", "k151009", "k151010"));
        tips4.Text = Heading(Texts("k151011", "k151012", "k151013", "k151014"));
    }

    /// <summary>A heading line, and its points below it.</summary>
    static string Heading(string[] lines) => lines[0] + string.Concat(lines.Skip(1).Select(point => "\n  ·" + point));

    static string[] Texts(params string[] keys) => [.. keys.Select(Localization.Get)];
}
