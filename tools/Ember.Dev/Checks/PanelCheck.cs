using System.Text.RegularExpressions;
using Ember.Bake.Core;
using Ember.Client.Spine;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Dev.Checks;

/// <summary>
/// Every panel that does something can be opened: some code other than a close, a lookup or a comparison names it.
/// </summary>
public sealed class PanelCheck : IContentCheck
{
    /// <summary>Panels whose behaviour is there but that the game opens only from outside the client, and why.</summary>
    static readonly Dictionary<GameUIType, string> OpenedElsewhere = [];

    /// <summary>
    /// A mention that only closes, finds or compares a panel, tells a picture which panel it sits in, or is one arm of a
    /// switch over panels.
    /// </summary>
    static readonly Regex NotOpening = new(
        @"(?:DeletePanel|HasPanel|nameof|FindPanelByName|CheckHavePanel|ClosePanel)\(\s*$|(?:==|!=|\bis|\bor|\bcase|\.Panel\s*=)\s*$"
    );

    public IEnumerable<ContentException> Check(ContentTree content) =>
        Faults(
            Mentions.ClientCode(content).Where(file => Path.GetFileName(file) != "GameUIType.cs"),
            Path.Combine(content.Root, "src", "Ember.Client", "Spine", "Panels", "GameUIType.cs")
        );

    internal static IEnumerable<ContentException> Faults(IEnumerable<string> code, string enumFile)
    {
        var opened = code.SelectMany(file => Opened(File.ReadAllText(file))).ToHashSet();

        var lines = File.ReadAllLines(enumFile);
        foreach (var panel in Enum.GetValues<GameUIType>())
        {
            var name = panel.ToString();
            var line = Array.FindIndex(lines, each => each.Trim() == name + ",") + 1;
            var isOpened = opened.Contains(name);
            var allowed = OpenedElsewhere.ContainsKey(panel);
            if (HasBehaviour(name) && !isOpened && !allowed)
                yield return new(enumFile, line, $"nothing opens the panel {name}");
            if (isOpened && allowed)
                yield return new(
                    enumFile,
                    line,
                    $"{name} is opened now; take it off the list of panels opened elsewhere"
                );
        }
    }

    /// <summary>The panels that a piece of code opens, or hands on to be opened.</summary>
    public static IEnumerable<string> Opened(string code) =>
        from Match match in Mention.Matches(code)
        where !NotOpening.IsMatch(code[Math.Max(0, match.Index - 80)..match.Index])
        select match.Groups[1].Value;

    static readonly Regex Mention = new(@"GameUIType\.(\w+)(?!\w|\s*=>)");

    /// <summary>Whether the panel's template puts one of the client's own components on its root.</summary>
    static bool HasBehaviour(string panel)
    {
        if (Runtime.Current.Assets.Find<Template>(panel) is not { } template)
            return false;
        return template.Expanded.Pairs.Any(pair => Behaviours.Contains(pair.Key));
    }

    static readonly HashSet<string> Behaviours =
    [
        .. typeof(GameUIType)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .Select(type => type.Name),
    ];
}
