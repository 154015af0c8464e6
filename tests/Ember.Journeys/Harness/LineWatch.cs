using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Journeys.Harness;

/// <summary>Fails a journey in which a line of a conversation starts writing itself out again while it shows.</summary>
sealed class LineWatch
{
    readonly Dictionary<Label, (string Text, double? Start)> seen = [];

    public void Look()
    {
        if (UIDialogMenu.Instance is not { opening: true } menu)
        {
            seen.Clear();
            return;
        }

        foreach (var line in menu.Node.GetAllInChildren<Label>().Where(label => label.Node.Name == "labDialog"))
        {
            var now = (line.IsLive ? line.Text : "", line.RevealStartedAt);
            if (
                seen.TryGetValue(line, out var before)
                && now.Item1 != ""
                && now.Item1 == before.Text
                && now.RevealStartedAt is { } start
                && start != before.Start
            )
                throw new JourneyException($"A line starts writing itself out again at {Time.Now:0.00} s: {now.Item1}");
            seen[line] = now;
        }
    }
}
