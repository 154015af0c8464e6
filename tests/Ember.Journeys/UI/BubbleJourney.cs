/*
 * Plays a speech bubble and then each field move's animation with one shared callback, Note, which
 * records whether the main panel was in view at the moment it ran. The record is compared only at
 * the end, so a callback that came too early, twice or not at all shows up there.
 */
using Ember.Client.Map;
using Ember.Client.UI;

namespace Ember.Journeys.UI;

/// <summary>A speech bubble and a field move's animation take the controls, and give them back before they call back.</summary>
sealed class BubbleJourney : Journey
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        var hudWasBack = new List<bool>();
        LoadResourceManager.Instance.LoadObject(
            nameof(UIBubbing),
            bubble =>
                bubble
                    .Require<UIBubbing>()
                    .Open(PlayerControl.Instance, [Localization.Get("newrole_line6"), "two"], Note)
        );
        Bot.Shot("bubble");
        Check.That(!Bot.Sees("Panel_Main"));
        Bot.Tap("btnNext");
        Check.Equal("two", Bot.TextOf("pivot/lab"));
        Bot.Tap("btnNext");

        foreach (var move in Enum.GetValues<MutAnimType>())
        {
            UICore.Instance.PlayMutAnim(move, Note);
            Bot.Shot($"field-move-{move}", after: 0.62f);
            Check.That(!Bot.Sees("Panel_Main"));
            Bot.WaitFor("Panel_Main");
        }
        // One entry comes from the bubble and one from each field move, so seven entries stand for
        // six moves.
        Check.Equal(Enumerable.Repeat(true, 7), hudWasBack);

        void Note() => hudWasBack.Add(Bot.Sees("Panel_Main"));
    }
}
