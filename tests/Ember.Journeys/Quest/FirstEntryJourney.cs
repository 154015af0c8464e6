/*
 * Takes a new player from the start button through making a trainer and the tutorial's cards, then
 * restarts and checks in Return that no tutorial comes back. Reads waits for each card's text, so
 * a card that is missing or out of turn fails there.
 */
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.UI;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>A new trainer is taught the controls, meets their partner, and is not taught again.</summary>
sealed class FirstEntryJourney : Journey
{
    /// <summary>
    /// Without a seeded role the game has to ask for one, which Play answers through MakeTrainer.
    /// </summary>
    protected internal override NewRole? Role => null;

    protected internal override void Play()
    {
        Bot.Tap(CommonMoves.StartButton);
        Bot.ListenToProfessor();
        Bot.MakeTrainer(Bot.Names.Trainer);
        Bot.WaitForWorld();
        var spawn = Spot.OfPlayer;

        Reads("k8299", "welcome");
        Bot.Press(Key.Ok);
        Bot.Drag(TutorialMoves.Hand, new(0, -140));
        Bot.Drag(TutorialMoves.Hand, new(0, 90));
        Reads("k8300", "walk");
        Bot.FollowHint();

        Reads("k8301", "ok");
        Check.Equal(["btnOK"], Sight.Controls().Select(box => box.Node.Name));
        // While the card shows only its OK button, holding a direction for a second must not move
        // the player from the tile noted before the first card.
        Bot.Hold(Key.Up, () => Bot.Wait(1));
        Check.Equal(spawn, Spot.OfPlayer);
        Bot.Press(Key.Ok);

        foreach (var (key, picture) in new[] { ("k8302", "open"), ("k8303", "menu"), ("k8304", "close") })
        {
            Reads(key, picture);
            Bot.FollowHint();
        }

        Bot.Shot("tutorial-entry-partner", after: 1.5f);
        Bot.Tap(TutorialMoves.CardButton);
        Check.That(Panel_Main.Instance!.IsFolding());
        Bot.UnfoldMenu();
        Restart(Return);
    }

    void Return()
    {
        Bot.EnterGame();
        Check.That(!Bot.IsInTutorial);
    }

    void Reads(string key, string picture)
    {
        Bot.WaitForText(Localization.Get(key));
        Bot.Shot($"tutorial-entry-{picture}", after: 0.8f);
    }
}
