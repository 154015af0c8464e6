using Ember.Client.Net;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Two thousand random steps, through doors too, while a fifth of the datagrams is lost, doubled or overtaken.</summary>
sealed class LossyLinkJourney()
    : TravellerJourney(new(18, 15, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re, State: PlayState.run))
{
    const int Steps = 2000;

    readonly Random random = new(7);
    readonly Action?[] heldBack = new Action?[2];
    int depth;
    int mishaps;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Server.CarryDatagrams(Carry);
        var (dir, links) = (RoleDir.up, 0);
        for (var taken = 0; taken < Steps; )
        {
            var here = Spot.OfPlayer;
            if (random.Next(4) == 0 || !IsPeaceful(Pathfinder.Beyond(here, dir)))
                dir = RoleDir.up + random.Next(4);
            else if (Bot.TakeStep(dir))
                taken++;
            links += Spot.OfPlayer.Area == here.Area ? 0 : 1;
        }

        Bot.WaitUntil(() => UDPHandler.GetInstance.IsIdle, seconds: 600);
        Check.That(links > 0 && mishaps > Steps / 5, $"a walk that proves something: {links} links, {mishaps} mishaps");
    }

    // The Lampless House's trainer fights whoever crosses its sight, and a lost fight sends the walker home.
    static bool IsPeaceful(Spot? spot) =>
        spot is { Map: MapAreaType.TM_shsh, Area: not GameAreaType.In_WI_T2_H1_L1 } next
        && Pathfinder.WildGround(next) == TerrainType.None;

    // Replies are carried while their request is being delivered, which tells the two directions apart.
    void Carry(Action deliver)
    {
        var way = depth++;
        var overtaken = heldBack[way];
        var fate = random.Next(15);
        mishaps += fate < 3 ? 1 : 0;
        heldBack[way] = fate == 0 ? deliver : null;
        if (fate == 1)
            deliver();
        if (fate is not (0 or 2))
            deliver();
        overtaken?.Invoke();
        depth--;
    }
}
