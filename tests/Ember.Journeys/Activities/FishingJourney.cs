using Ember.Client.Activities;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Journeys.Battle;
using Ember.Journeys.Items;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server.Activities;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Tables.Map;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Activities;

/// <summary>
/// Buys a rod from the angler in the Mayor's House of Bramblegate, walks home and fishes the pond of Kindlewick: a pull too early and one too late lose the bait, then casts in time with a better rod
/// until two minnows are in the bag and a monster that bit has been fought. The cook makes them into skewers with thyme bought from her, and
/// a fish left over is sold.
/// </summary>
sealed class FishingJourney() : ExplorerJourney(new(220, 41, MapAreaType.TM_Wood, GameAreaType.In_WO_T2_H3_L1))
{
    const string Rod = "5_1",
        GoodRod = "5_3",
        Minnow = "6_41",
        Thyme = "6_51",
        Skewers = "6_46",
        Pie = "6_48",
        Carp = "6_43";

    const int MostCasts = 40;
    const float LeapDelay = 0.85f;
    const float ShowSeconds = 1.2f;
    static readonly string[] Fish = ["6_41", "6_42", "6_43"];

    // No swimming ring: a step toward the water must only turn the player.
    protected override string[] Gear => [TravelItems.RunningShoes];

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Role.Coins = 1100;
        player.Bag.Add(GoodRod, 3);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        BuyARod();
        Bot.GoTo(GameAreaType.Tw_WO_T1_Re);
        Bot.WalkTo(30, 11);
        Bot.Face(RoleDir.down);

        LoseTheBait();
        CatchTwoMinnows();
        Cook();
        SellAFish();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal((1, null), (Held(Skewers), Server.Player.Get<FishingState>().Current));
    }

    void BuyARod()
    {
        Bot.UseFrom(221, 42, RoleDir.right);
        Bot.ChooseFunction("k2170");
        Bot.Tap($"Panel_FishRodShop/{Rod}");
        Bot.Tap("Panel_FishRodShop/btn_buy");
        Check.Equal((1, 300), (Held(Rod), RoleDispatch.Coins));
        Bot.Tap("Panel_FishRodShop/btn_close");
        Bot.WaitUntilGone("Panel_FishRodShop");
    }

    void LoseTheBait()
    {
        Bot.Cast(Rod);
        Bot.Shot("fishing-float", after: 1);
        Bot.Wait(2.5f);
        Bot.PullIn();
        Bot.WaitForText(Localization.Get("fishTooEarly"));
        Bot.Shot("fishing-too-early");
        Bot.ReadDialog();

        Bot.Cast(Rod, byName: true);
        Bot.WaitForBite();
        Bot.Shot("fishing-bite", after: 0.3f);
        Bot.WaitForText(Localization.Get("fishTooLate"), seconds: 5);
        Bot.ReadDialog();
        Bot.RegainControl();
        Bot.WaitForServer();
        Check.Equal((1, null), (Held(Rod), Server.Player.Get<FishingState>().Current));
    }

    void CatchTwoMinnows()
    {
        var (casts, shot, fought) = (0, false, false);
        for (; Held(Minnow) < 2 || !fought; casts++)
        {
            Check.That(casts < MostCasts && Held(GoodRod) > 0, "two minnows and a monster before the rods run out");
            var before = Held(Minnow) + Held("6_42") + Held(Carp);
            Bot.Cast(GoodRod);
            Bot.WaitForBite();
            Bot.PullIn();
            if (!shot)
                shot = WatchTheLeap();
            // The pull's last frames, then what it brought up: a tip, a line in the awards, or the angler's alarm.
            Bot.Wait(ShowSeconds);
            Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next) || Bot.CanWalk, what: "the catch");
            if (Bot.CanTap(DialogMoves.Next))
                fought |= FightTheCatch();
            Bot.RegainControl();
            Check.That(Held(Minnow) + Held("6_42") + Held(Carp) - before is 0 or 1);
        }
    }

    // The line comes in with its finishing pull, and then a fish on it leaps out toward the angler.
    bool WatchTheLeap()
    {
        Bot.Wait(LeapDelay);
        if (MapManager.Instance.GetContainer().FindDeep("leap") is not { ActiveInHierarchy: true })
            return false;
        Bot.Shot("fishing-catch", after: 0);
        return true;
    }

    bool FightTheCatch()
    {
        Bot.ReadDialog();
        Bot.WaitForBattle();
        var setup = Server.Player.Battle!.Setup;
        Check.Equal((BattleKind.Fishing, TerrainType.Water), (setup.Kind, setup.Terrain));
        Bot.WaitForCommand();
        Bot.Shot("fishing-battle");
        Check.That(Bot.FightToTheEnd());
        return true;
    }

    void Cook()
    {
        Bot.TalkTo("npcSaffron");
        Bot.ChooseFunction("k2171");
        Bot.WaitFor("Panel_FishCooking/lab_desc");
        Bot.Shot("cooking");

        Bot.Tap($"Panel_FishCooking/{Skewers}");
        Bot.Tap("Panel_FishCooking/btn_open_cook");
        Bot.Shot("cooking-page");
        Bot.Tap("btn_cook_confirm");
        Bot.Accept("k8386");

        var coins = RoleDispatch.Coins;
        Bot.Tap($"Panel_FishCooking/{Thyme}/btn_buy");
        Bot.Shot("cooking-buy");
        Bot.Tap("BtnBuyMaterials3");
        Bot.Tap("CloseBuyMaterialsPanel");
        Check.Equal((3, coins - 15), (Held(Thyme), RoleDispatch.Coins));

        var minnows = Held(Minnow);
        Bot.Tap("btn_cook_confirm");
        Check.Equal((1, minnows - 2, 2, coins - 35), (Held(Skewers), Held(Minnow), Held(Thyme), RoleDispatch.Coins));
        Bot.Shot("cooking-done");
        Bot.Tap("btn_close_cook");

        if (Held(Carp) == 0)
        {
            Bot.Tap($"Panel_FishCooking/{Pie}");
            Bot.Tap("Panel_FishCooking/btn_open_cook");
            Bot.Tap("btn_cook_confirm");
            Bot.Accept("k8386");
            Check.Equal(0, Held(Pie));
            Bot.Tap("btn_close_cook");
        }

        Bot.Tap("Panel_FishCooking/btnBack");
        Bot.WaitUntilGone("Panel_FishCooking");
    }

    void SellAFish()
    {
        var fish = Fish.Reverse().FirstOrDefault(id => Held(id) > 0);
        if (fish is null)
            return;

        var (coins, held) = (RoleDispatch.Coins, Held(fish));
        Bot.SelectItem(fish);
        Bot.Tap("btnSell");
        Bot.Tap("btnSellConfirm");
        Bot.WaitForServer();
        Check.That(RoleDispatch.Coins > coins && Held(fish) < held);
        Bot.Tap("Panel_Backpack/btnBack");
        Bot.FoldMenu();
    }
}
