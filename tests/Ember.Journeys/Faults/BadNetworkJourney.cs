using Ember.Client.Net;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server;
using Ember.Server.Core;
using Ember.Server.Quest;
using Ember.Server.Role;

namespace Ember.Journeys.Faults;

/// <summary>
/// The story through the <see cref="Relay"/>. The cuts take turns at losing a request, losing a reply, and falling
/// among the steps of a walk; the player only ever accepts the offer to reconnect.
/// </summary>
class BadNetworkJourney : StoryJourney
{
    readonly Relay relay = new(Dice.For(1));
    readonly Random random = Dice.For(0);
    double nextCut;
    int cuts;
    bool isAnswering;
    string cutAt = "";
    List<string> story = [];

    /// <summary>The save that the story is played from; null for a new role.</summary>
    protected virtual Action<Player>? Save => null;

    protected internal override NewRole? Role => Save == null ? null : base.Role;

    protected virtual int Cuts => 4;

    /// <summary>
    /// Whether the story is played on to its resting step, with the cuts spread over the steps on the way, rather than
    /// left once the last cut is made.
    /// </summary>
    protected virtual bool PlaysToRest => false;

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            AdvertisedPort = relay.Port,
        };

    protected internal override void Seed(Player player) => Save?.Invoke(player);

    protected internal override void Play()
    {
        Server.Relay = relay;
        Tolerate("tcp失去连接");
        if (Save == null)
            Bot.CreateRole();
        else
            Bot.EnterGame();
        story = [.. Server.Player.Quests.Story.Select(each => each.Id)];
        Sitting.Stepped += Meddle;
        PlayOn(mustStop: () => !PlaysToRest && cuts == Cuts && Time.Now > nextCut && IsFree);

        Check.Equal(Cuts, cuts);
        Check.Equal<IEnumerable<string>>(
            ["doubled", "joined", "lost", "overtaken", "split"],
            relay.Mishaps.Keys.Order()
        );
        Console.WriteLine(
            $"{cuts} cuts in {Time.Now:F0} game seconds, the last at step {cutAt}; {string.Join(' ', relay.Mishaps)}"
        );
    }

    void Meddle()
    {
        if (isAnswering)
            return;

        if (
            !Bot.IsTouching
            && UIConfirmationBox.Instance is { opening: true }
            && Bot.SeesText(LocalizationEx.Get("k2191"))
        )
        {
            isAnswering = true;
            Bot.Accept("k2191");
            isAnswering = false;
        }
        else if (cuts < Cuts && Time.Now > nextCut && IsFarEnough() && IsGoodMoment())
        {
            relay.Cut();
            (cuts, cutAt) = (cuts + 1, Step);
            nextCut = Time.Now + random.Next(10, 40);
        }
    }

    /// <summary>Whether the story has come far enough for the next cut, when they are spread over its steps.</summary>
    bool IsFarEnough() => !PlaysToRest || story.IndexOf(Step) >= (long)cuts * story.IndexOf(RestingStep) / Cuts;

    bool IsGoodMoment() =>
        cuts % 3 == 2
            ? !UDPHandler.GetInstance.IsIdle
            : !TCPHandler.GetInstance.IsIdle && relay.HoldsTcp(isUp: cuts % 3 == 0);
}
