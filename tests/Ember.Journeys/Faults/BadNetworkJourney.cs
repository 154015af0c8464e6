using Ember.Client.Net;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server;
using Ember.Server.Role;

namespace Ember.Journeys.Faults;

/// <summary>
/// The story through the <see cref="Relay"/>. The cuts take turns at losing a request, losing a reply, and falling
/// among the steps of a walk; the player only ever accepts the offer to reconnect.
/// </summary>
class BadNetworkJourney : StoryJourney
{
    readonly Random random = Dice.For(0);
    readonly Relay relay = new(Dice.For(1));
    double nextCut;
    int cuts;
    bool isAnswering;

    protected internal override NewRole? Role => null;

    protected virtual int Cuts => 4;

    protected virtual bool PlaysToTheBadge => false;

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            AdvertisedPort = relay.Port,
        };

    protected internal override void Play()
    {
        Server.Relay = relay;
        Tolerate("tcp失去连接");
        Bot.CreateRole();
        Sitting.Stepped += Meddle;
        PlayOn(mustStop: () => !PlaysToTheBadge && cuts == Cuts && Time.Now > nextCut && IsFree);

        Check.Equal(Cuts, cuts);
        Check.Equal<IEnumerable<string>>(
            ["doubled", "joined", "lost", "overtaken", "split"],
            relay.Mishaps.Keys.Order()
        );
        Console.WriteLine($"{cuts} cuts in {Time.Now:F0} game seconds; {string.Join(' ', relay.Mishaps)}");
    }

    protected override void FightStoryBattle() => Bot.FightToTheEnd();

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
        else if (cuts < Cuts && Time.Now > nextCut && IsGoodMoment())
        {
            relay.Cut();
            cuts++;
            nextCut = Time.Now + random.Next(10, 40);
        }
    }

    bool IsGoodMoment() =>
        cuts % 3 == 2
            ? !UDPHandler.GetInstance.IsIdle
            : !TCPHandler.GetInstance.IsIdle && relay.HoldsTcp(isUp: cuts % 3 == 0);
}
