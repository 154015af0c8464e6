/*
 * Looks for labels that shrink or overflow when they hold the two longest names. Seed fills the
 * team with those kinds, and Play visits the places in turn: the double battle, its team tab, the
 * team panel and the details. CheckNames searches the labels on screen at each stop, so it must be
 * called while the panel in question is open.
 */
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Monster;

namespace Ember.Journeys.Battle;

/// <summary>
/// The kinds with the longest names, at the highest levels, show those names at their size wherever a monster's name
/// stands: over the heads of a double battle, in the team to switch to, and in the team and details out of battle.
/// </summary>
sealed class LongNamesJourney : BattleJourney
{
    const string Monsoonarch = "11013";
    const string Lanthermoth = "11014";
    const int TopLevel = MonsterLimits.MaxLevel;

    protected internal override void Seed(Player player)
    {
        player.Monsters.Team.Clear();
        // Two of each kind, so that several slots of the team lists carry a long name.
        foreach (var species in (string[])[Lanthermoth, Monsoonarch, Lanthermoth, Monsoonarch])
            player.Adopt(species, TopLevel);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // Ally and second enemy make it a double battle, with a long name over each head.
        Stage(
            new(BattleKind.Story, [Make(Monsoonarch, TopLevel)])
            {
                Ally = [Make(Lanthermoth, TopLevel)],
                SecondEnemy = [Make(Lanthermoth, TopLevel)],
            }
        );
        Bot.Shot("battle_long_names", after: 1);
        CheckNames("over the battle");
        Bot.Tap(BattleMoves.TeamTab);
        Bot.Wait(0.5f);
        Bot.Shot("battle_long_names_team");
        CheckNames("in the team to switch to");
        // Back to the skills before Fight starts giving commands.
        Bot.Tap(BattleMoves.FightTab);
        Check.That(Bot.FightToTheEnd());
        // FightToTheEnd has already left the battle, so this only waits for the map.
        Bot.LeaveBattle();
        Bot.RegainControl();

        Bot.OpenTeam();
        Bot.Shot("roster_long_names", after: 0.5f);
        CheckNames("in the team");
        Bot.OpenDetails(1);
        Bot.Shot("details_long_name", after: 0.5f);
        CheckNames("in the details");
    }

    void CheckNames(string where)
    {
        string[] names = [Species(Monsoonarch), Species(Lanthermoth)];
        var shown = Sight.Labels().Where(label => names.Any(label.Text.Contains)).ToList();
        // With no label found, the check for shrunk names would pass without having looked at
        // anything.
        Check.That(shown.Count > 0, $"a long name shows {where}");
        // A label counts as shrunk when it is drawn smaller than its set size, such as 24 of 30,
        // or when its text overflows.
        var shrunk = shown
            .Where(label => label.ShownFontSize < label.FontSize || label.Overflows)
            .Select(label => $"{label.Node.Path}: {label.Text} at {label.ShownFontSize:0.#} of {label.FontSize:0.#}");
        Check.That(!shrunk.Any(), $"the names {where} show at their size, but not {string.Join("; ", shrunk)}");
    }

    /// <summary>
    /// Looked up through the name key, so the search uses the text that the client shows.
    /// </summary>
    string Species(string id) => Localization.Get(Server.Player.Bestiary.Species(id).nameKey);
}
