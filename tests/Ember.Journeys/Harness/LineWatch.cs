/*
 * Remembers the text and reveal start of each conversation and prologue label from one look to the
 * next, as Sitting.Step calls Look after every frame, and throws when an unchanged text has a new
 * start.
 */
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;

namespace Ember.Journeys.Harness;

/// <summary>
/// Fails a journey in which a line of a conversation, or of the prologue, starts writing itself out again while it
/// shows.
/// </summary>
sealed class LineWatch
{
    readonly Dictionary<Label, (string Text, double? Start)> seen = [];

    public void Look()
    {
        var conversation = UIDialogMenu.Instance is { opening: true } menu ? menu.Node : null;
        var prologue = Component.FindLive<Panel_CreateRole>()?.Node;
        if (conversation is null && prologue is null)
        {
            seen.Clear();
            return;
        }

        var lines = (
            conversation?.GetAllInChildren<Label>().Where(label => label.Node.Name == "labDialog") ?? []
        ).Concat(prologue?.GetAllInChildren<Label>().Where(label => label.Node.Name == "Dialog_Conten") ?? []);
        foreach (var line in lines)
        {
            // A label that is not live counts as empty, so a line that was hidden at one look may
            // come back with the same words and write itself out again.
            var now = (line.IsLive ? line.Text : "", line.RevealStartedAt);
            // With the text unchanged, a start that goes from 3.2 to 5.0, or from null to 3.2,
            // fails; one that becomes null does not.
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
