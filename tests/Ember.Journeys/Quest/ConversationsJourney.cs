using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Engine.Widgets;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>Every line of the story fits its box, with the longest names that a player can choose, and the back key turns it.</summary>
sealed class ConversationsJourney : Journey
{
    static readonly string[] Pictured = ["2001-1", "2005-3", "2016-2", "2021-1", "2025-1", "2030-1"];

    protected internal override NewRole? Role => new("Wilhelminawa", 1, "Maximilianus", 0);

    protected internal override void Play()
    {
        Bot.EnterGame();

        // Every other conversation is turned by the back key, which turns a talk as OK does, and asks nothing.
        var byBack = false;
        foreach (var (id, lines) in FixedDataDialogMain.dic_MainData)
        {
            byBack = !byBack;
            // As the story's scenes do: the map's controls make way for the talk, and come back when it closes.
            Screenplay.LockControl();
            UIDialogMenu.Instance!.Open2(id, null);
            foreach (var line in lines)
            {
                Bot.Tap(DialogMoves.Next);
                var label = Bot.WaitFor("pnl_dialog/labDialog").Require<Label>();
                Check.That(!label.Overflows && !label.Text.Contains('#'), $"{line.dialogKey} is whole: {label.Text}");
                if (Pictured.Contains(id) && line == lines[1 % lines.Count])
                    Bot.Shot($"story-line-{id}");
                Bot.Press(byBack ? Key.Back : Key.Ok);
            }
            Check.That(
                !UIDialogMenu.Instance.opening
                    && !ControlLock.IsLocked
                    && UIConfirmationBox.Instance is not { opening: true },
                $"{id} has ended and let go"
            );
        }
    }
}
