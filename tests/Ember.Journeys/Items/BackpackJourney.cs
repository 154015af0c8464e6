/*
 * Plays one visit to the backpack in a fixed order, since each step counts on what the earlier
 * ones left. Seed grants exact amounts and prepares a hurt companion with at most two skills; Play
 * then sells, heals, tries items that have other effects or none, and teaches from the only book.
 * Amounts are checked after the steps, so an item spent by a refused use would show. Later enters
 * the game again and checks that the sale and the new skill have lasted.
 */
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using static Ember.Journeys.Items.BagMoves;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Items;

/// <summary>Selling, healing and teaching from the backpack; what is refused costs nothing.</summary>
sealed class BackpackJourney : Journey
{
    const string Orb = "6_2",
        Tonic = "6_6",
        Reviver = "6_11",
        Drill = "6_37",
        Book = "9_1008";

    protected internal override void Seed(Player player)
    {
        // The two lists go together by position: 12 of Orb, 2 of Tonic, one each up to 6_1, then 4
        // and 3.
        player.Grant(
            [Orb, Tonic, Reviver, Drill, Book, "6_20", "6_1", "11_10043", "8_2"],
            [12, 2, 1, 1, 1, 1, 1, 4, 3]
        );
        var veteran = player.Adopt("10044", 20);
        veteran.Hp -= 10;
        while (veteran.Skills.Count > 2)
            veteran.Skills.RemoveAt(2);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Sell();
        Heal();

        Bot.UseItem(Drill);
        Bot.Accept("k111019");
        Bot.SelectItem("8_2", "materials");
        Check.That(!Bot.Sees("btnFun") && !Bot.Sees("btnSell"), "an item that nothing acts on cannot be used up");
        Bot.UseItem("6_1");
        Bot.WaitFor("Panel_MythsLDraw");
        Bot.Tap("Panel_MythsLDraw/btn_return");
        Bot.WaitUntilGone("Panel_MythsLDraw");
        Bot.SelectItem("11_10043", "materials");
        Bot.Shot("bag-materials");

        Teach();
        Check.That(!Bot.Sees("btnFun") && !Bot.Sees("btnSell"), "the last book is gone from the details");
        Bot.Shot("bag-empty");
        Restart(Later);
    }

    void Sell()
    {
        var coins = RoleDispatch.Coins;
        Bot.SelectItem(Orb);
        Bot.Tap("btnSell");
        Bot.Hold("btnAdd", seconds: 1.3f);
        Check.Equal("5", Bot.TextOf("LabSellCount"));
        Bot.Shot("bag-sell");
        Bot.Tap("btnSellConfirm");
        // Five of the 12 orbs are sold at 50 coins each, which leaves 7 and brings in 250.
        Check.Equal((7, coins + 5 * 50), (Held(Orb), RoleDispatch.Coins));

        Bot.SelectItem("6_20");
        Bot.Tap("btnSell");
        Bot.Tap("btnMax");
        Bot.Tap("btnSellConfirm");
        Check.That(CellOf("6_20") is null, "the sold-out item has left the grid");
    }

    Node At(string cell) => Bot.WaitFor($"Panel_Backpack/grid/{cell}");

    void Heal()
    {
        Bot.SelectItem(Tonic);
        Bot.Shot("bag");
        // Cells are named by their place, and a cell's size and the room beside it make a step of the grid.
        var (first, second, fifth) = (At("0"), At("1"), At("4"));
        // Cell 4 is the first of the second row, as a row has four cells. The steps are the cell's
        // size plus 28 across and 20 down, and down is negative.
        var size = first.Require<Image>().Size;
        Check.Equal(
            (size.X + 28, -(size.Y + 20)),
            (second.LocalXY.X - first.LocalXY.X, fifth.LocalXY.Y - first.LocalXY.Y),
            "The grid's steps"
        );
        Bot.UseItem(Reviver);
        Bot.PickMember(2);
        Bot.Accept();
        Bot.UseItem(Tonic);
        Bot.PickMember(2);
        Bot.Accept();
        Check.Equal(Member(2).max_hp(), Member(2).hp);
        // One of the two tonics is spent, while the reviver, tried first on the same member, is
        // still there.
        Check.Equal((1, 1), (Held(Tonic), Held(Reviver)));
    }

    void Teach()
    {
        Bot.SelectItem(Book, "books");
        Bot.Shot("bag-book");
        Bot.Tap("btnFun");
        Bot.PickMember(1);
        Bot.Accept("k1710");
        // Member 1 did not use up the book, so it is still selected and can be offered to member
        // 2.
        Bot.Tap("btnFun");
        Bot.PickMember(2);
        Bot.Tap("Panel_GetNewSkills/btn_OK");
        Bot.WaitUntil(() => Held(Book) == 0);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.That(Member(2).dic_skills.ContainsKey("1008") && Held(Orb) == 7);
    }
}
