/*
 * Plays through managing the team and the storage, where each step starts from the line-up that
 * the one before it left. Seed fills the six team places, and the monsters adopted after that go
 * to storage. Play then drags, stores, fetches, swaps and releases in a fixed order, so moving one
 * step changes the places and species that later ones expect. SameAfterLogin compares team and
 * storage again after a restart.
 */
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>The team is reordered by dragging; monsters are stored, fetched, swapped and released.</summary>
sealed class TeamJourney : Journey
{
    /// <summary>
    /// Storing 10006 closes the gap and 10028 fills place six; then 10108 takes slot 2 from 10001,
    /// which gives this order.
    /// </summary>
    static readonly string[] FinalTeam = ["10009", "10108", "10036", "10020", "10041", "10028"];

    protected internal override void Seed(Player player)
    {
        player.Adopt("10006", 38);
        player.Adopt("10009", 35).Hp = 70;
        player.Adopt("10036", 27).Condition = MonState.Poisoning;
        player.Adopt("10020", 22).Hp = 0;
        player.Adopt("10041", 18).Hp = 9;
        player.Role.FreeExp = 100;
        foreach (
            var (species, level) in new[]
            {
                ("10010", 7),
                ("10028", 55),
                ("10108", 45),
                ("10014", 7),
                ("10037", 7),
                ("11009", 30),
                ("10023", 12),
            }
        )
            player.Adopt(species, level);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenTeam();
        Bot.Shot("roster-team");
        // The two slots trade places and the rest stay: 10001 goes from first to third and 10009
        // from third to first.
        DragSlot(1, onto: 3);
        Check.Equal(["10009", "10006", "10001", "10036", "10020", "10041"], TeamSpecies);

        StoreTheSecond();
        Bot.Tap("btnHandBook");
        Bot.Shot("roster-storage");
        Fetch();
        SwapWithThePodkin();
        Release();
        Restart(SameAfterLogin);
    }

    void StoreTheSecond()
    {
        Bot.OpenDetails(1);
        // The first member has nobody before it, so there is no way left; one tap to the right
        // shows 10006, the one to be stored.
        Check.That(!Bot.Sees("leftBtn"));
        Bot.Tap("rightBtn");
        Bot.Shot("roster-details");
        Bot.Tap("BtnHelp");
        foreach (var page in (string[])["Stats", "Elements", "Raising"])
        {
            Bot.Tap($"tab{page}");
            Bot.Shot($"roster-help-{page.ToLowerInvariant()}");
        }
        Bot.Tap("Panel_HelpMonster/btnClose");
        Bot.Tap("BtnReturnStore");
        Bot.Accept("k6160");
        Bot.WaitFor("Panel_Monster");
        // Five members remain, so slot 6 is empty, and a drag onto it must leave the order as it
        // was.
        DragSlot(1, onto: 6);
        Bot.Shot("roster-team-vacancy");
        Check.Equal(["10009", "10001", "10036", "10020", "10041"], TeamSpecies);
    }

    void Fetch()
    {
        // The first place shows 10028, at level 55 the highest stored, although 10010 was adopted
        // earlier.
        Bot.Tap("place[0]");
        Bot.Tap("BtnReturnStore");
        Bot.WaitFor("Panel_MonStorage");
        Check.Equal("10028", Member(6).mon_id);
    }

    void SwapWithThePodkin()
    {
        Bot.Tap("Panel_MonStorage/thunder");
        Check.Equal("3", Bot.TextOf("labNum"));
        Bot.Tap("place[1]");
        Bot.Shot("roster-details-aura", after: 1);
        Bot.Tap("Panel_MDetails/btnBack");

        // The bar's way to the storage leads there from a stored monster's details too.
        Bot.Tap("place[1]");
        Bot.WaitFor("Panel_MDetails");
        Bot.Tap("Panel_Money/obj_otherPaytype/btn");
        Bot.Accept("k71112");
        Bot.Tap("place[0]");
        Bot.Tap("BtnReturnStore");
        Bot.Tap("Panel_SelectMonster/btnConfirm");
        Bot.Tap("Panel_SelectMonster/slot[1]");
        Bot.Shot("roster-pick");
        // The team is full again after Fetch, so taking out 10108 needs a member to give up its
        // slot; 10001 in slot 2 goes to storage.
        Bot.PickMember(2);
        Check.Equal(FinalTeam, TeamSpecies);
    }

    void Release()
    {
        var coins = RoleDispatch.Coins;
        Bot.Tap("BtnReleaseCheck");
        // One choice is made before the switch to the water tab and one after it, and both must
        // still count when the release is confirmed. 10010 and 10023 leave, for 100 coins and two
        // souls together.
        Bot.Tap("place[1]");
        Bot.Tap("Panel_MonStorage/water");
        Bot.Tap("place[0]");
        Bot.Tap("Panel_MonStorage/all");
        Bot.Shot("roster-storage-choosing");
        Bot.Tap("btnRelease");
        Bot.Shot("roster-release");
        Bot.Tap("btn_release");
        Check.Equal(
            (coins + 100, 2),
            (RoleDispatch.Coins, BackPackDispatch.Instance.GetItemCount(ItemIds.MonsterSoul))
        );

        // A mythical one takes a warning, and saying no keeps it.
        Bot.Tap("place[1]");
        Bot.Tap("btnRelease");
        Bot.Tap("btn_release");
        Bot.Cancel("k2035");

        // A list with one that is not in storage releases none and yields nothing.
        Expect("错误的精灵信息");
        // The request is made directly, pairing a stored monster with a team member. The wait lets
        // the server deal with it before its own bag is read, where the souls must still be two.
        new Release([MonStorageDispatch.Instance.GetMonsters().Values.First(), Member(1)]).Perform();
        Bot.WaitForServer();
        Check.Equal(2, Server.Player.Bag.Count(ItemIds.MonsterSoul));
    }

    void SameAfterLogin()
    {
        Bot.EnterGame();
        Check.Equal(FinalTeam, TeamSpecies);
        // Those never moved keep the order of their adoption; 10006 and then 10001 follow, in the
        // order they were put into storage.
        Check.Equal(
            ["10014", "10037", "11009", "10006", "10001"],
            MonStorageDispatch.Instance.GetMonsters().Values.Select(monster => monster.mon_id)
        );
    }

    void DragSlot(int slot, int onto)
    {
        // Slots count from 1. Both points are found before the drag begins, and the drag takes a
        // start and an offset, not an end point.
        var (from, to) = (
            Sight.TapPoint(Bot.WaitFor(SlotPath(slot)))!.Value,
            Sight.TapPoint(Bot.WaitFor(SlotPath(onto)))!.Value
        );
        Bot.Drag(from, to - from);
    }
}
