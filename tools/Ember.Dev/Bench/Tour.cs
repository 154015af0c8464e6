using Ember.Journeys.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Dev.Bench;

/// <summary>A journey that is played to be measured. It begins after the story, so that no scene gets in the way.</summary>
abstract class Tour(Place start) : BattleJourney
{
    const string RestingStep = "2031";

    /// <summary>What the bot is about.</summary>
    public string Leg { get; protected set; } = "the arrival";

    /// <summary>The moments on the way whose frames are watched most.</summary>
    public Moments Moments { get; } = new();

    /// <summary>Is told of a leg that the bare window is to be run just before and just after; see <see cref="Trial.Hold"/>.</summary>
    public Action<string> Holding { get; set; } = _ => { };

    /// <summary>Plays a leg between two runs of the bare window, while the game waits.</summary>
    protected void Beside(string leg, Action play)
    {
        Holding(leg);
        Leg = leg;
        play();
        Holding(leg);
    }

    protected internal override void Seed(Player player)
    {
        player.Place = start;
        player.Get<StoryState>().Step = RestingStep;
    }
}
