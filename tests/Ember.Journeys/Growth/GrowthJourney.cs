/*
 * Raises one player's monsters through the client's own panels and checks what the client then
 * holds. Seed prepares the team, bag and coins that the later counts depend on. Play is the first
 * stage, and each stage hands the next to Restart, from Temper through FeedAndEvolve,
 * DevourAndDawn, SuperEvolve and MergeAndEquip to Finally. Each of these logs in again and first
 * checks a result of an earlier stage, and Remember carries over the values that chance decides.
 * To provoke a refusal, a stage takes goods from the server's player alone, and returns them
 * afterwards so that the two sides agree again.
 */
using Ember.Client.Growth;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using static Ember.Journeys.Growth.GrowthMoves;

namespace Ember.Journeys.Growth;

/// <summary>
/// Every way to raise a monster, each followed by a new login: training and moving effort, a temper, feeding,
/// evolution with and without stones, devouring and the dawn, super evolution after mixing its item, merging and
/// equipment.
/// </summary>
sealed class GrowthJourney : Journey
{
    /// <summary>
    /// Species ids, which the stages use to find a team member. Evolution changes the id, so the
    /// monster looked up as Podkin is Tendrill later on, Cuppinch becomes Kettleclaw, Whirlmouse
    /// Millwhisk and Carillong GrandCarillong.
    /// </summary>
    const string Podkin = "10001",
        Tendrill = "10002",
        Cuppinch = "10010",
        Kettleclaw = "10011",
        Carillong = "10108",
        GrandCarillong = "11009",
        Tubalump = "10038",
        Dunewhile = "10037",
        Whirlmouse = "10045",
        Millwhisk = "10053";

    /// <summary>
    /// The client's count of the bag. The server's is player.Bag, and the refusals depend on
    /// changing that one without this one.
    /// </summary>
    static BackPackDispatch Bag => BackPackDispatch.Instance;

    protected internal override void Seed(Player player)
    {
        var starter = player.Monsters.Team[0];
        starter.Level = 20;
        // Comes after the level, so that MaxHp is asked about the raised monster.
        starter.Hp = player.Bestiary.MaxHp(starter);
        player.Adopt(Cuppinch, 20);
        // Intimacy 9 is one short of the 10 at which super evolution opens, so SuperEvolve sees
        // both the preview and the real thing.
        var bell = player.Adopt(Carillong, 50);
        (bell.Intimacy, bell.Dawn) = (9, 12);
        player.Adopt(Tubalump, 55);
        player.Adopt(Dunewhile, 52);
        player.Adopt(Whirlmouse, 24);
        // The team is full, so these are stored.
        for (var i = 0; i < 3; i++)
            player.Adopt(Cuppinch, 10);

        // Amounts are tied to the checks below: two 7_21 are just enough for one evolution, three
        // 7_64 leave one after a dawn, and ten 8_32 are used up by one mix. Changing an amount
        // means changing those checks.
        foreach (
            var (item, count) in new[]
            {
                ("7_51", 8),
                ("7_57", 1),
                ("7_61", 2),
                ("7_63", 2),
                ("7_41", 1),
                ("7_21", 2),
                ("8_11", 5),
                ("8_13", 12),
                ("7_64", 3),
                ("8_32", 10),
                ("8_33", 5),
                ("7_26", 3),
                ("7_60", 10),
                ("7_59", 2),
                ("7_71", 1),
                ("7_72", 1),
            }
        )
            player.Grant(item, count);
        // Later checks build on this sum. The temper roll and the dawn take 500 each and the other
        // steps before the merge 60, which leaves the 10940 expected there.
        player.Role.Coins = 12000;
    }

    /// <summary>
    /// Trains Podkin's effort and talents, then moves one point of effort, first refused and then
    /// granted.
    /// </summary>
    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenDetails(SlotOf(Podkin));
        Bot.Tap("Panel_MDetails/BtnGrowth");
        Bot.Settle();
        Bot.Shot("growth-menu");
        Bot.Tap("Panel_MDetails/growthList/entry[0]");
        Bot.WaitFor("Panel_AbilityModify");
        // Two points for the first row and one for the second give the efforts 2, 1, 0, 0, 0, 0
        // checked below.
        Bot.Tap("Panel_AbilityModify/row[0]/btnEV");
        Bot.Tap("Panel_AbilityModify/row[0]/btnEV");
        Bot.Tap("Panel_AbilityModify/row[1]/btnEV");

        // The fruits are gone: the next point is refused, and nothing is taken.
        Bot.Tap("Panel_AbilityModify/row[1]/btnEV");
        Bot.WaitForTip("k2013");
        Bot.Tap("Panel_AbilityModify/row[2]/btnIV");
        Bot.Tap("Panel_AbilityModify/row[2]/btnIV");
        Bot.WaitForServer();
        Bot.Settle();
        Bot.Shot("growth-training");
        Check.Equal([2, 1, 0, 0, 0, 0], MemberOf(Podkin).effort_val);
        Check.Equal(26, MemberOf(Podkin).individ_val[2]);

        Bot.Tap("Panel_AbilityModify/btnEVModify");
        // One point leaves the first row for the last, so a granted move turns 2, 1, 0, 0, 0, 0
        // into 1, 1, 0, 0, 0, 1.
        Bot.Tap("evModify/move[0]/btnCut");
        Bot.Tap("evModify/move[5]/btnAdd");
        Bot.Settle();
        Bot.Shot("growth-effort-move");

        // A refusal ends the wait, gives the fruit back, and leaves the points where they were put.
        Server.Arrange(player => player.Bag.Take("7_63", 2));
        // Announced before the press that draws it, as with each server refusal in this journey.
        Expect("Refused (3, 3, 6)");
        Bot.Tap("evModify/btn_change");
        Bot.WaitForTip("growth_refused");
        Check.Equal((2, "0"), (Bag.GetItemCount("7_63"), Bot.TextOf("evModify/lab_UsedPoints")));
        Check.Equal([2, 1, 0, 0, 0, 0], MemberOf(Podkin).effort_val);
        // The client has put its own count back to two already, so only the server needs the fruit
        // returned. The same move can then be sent again as it stands.
        Server.Arrange(player => player.Grant("7_63", 2));
        Bot.Tap("evModify/btn_change");
        Bot.WaitUntilGone("Panel_AbilityModify/evModify/window");
        Check.Equal([1, 1, 0, 0, 0, 1], MemberOf(Podkin).effort_val);
        // The granted move costs one of the two.
        Check.Equal(1, Bag.GetItemCount("7_63"));

        Bot.Tap("Panel_AbilityModify/btn_get");
        Bot.Settle();
        Bot.Shot("growth-fruit-ways");
        Bot.Tap("Panel_TrainFruitGetWays/btnClose");
        Bot.BackToDetails("Panel_AbilityModify");
        Restart(Temper);
    }

    /// <summary>
    /// Rolls a new temper for Podkin and keeps it. What comes up is chance, so it is remembered and
    /// not compared with a constant.
    /// </summary>
    void Temper()
    {
        Bot.EnterGame();
        Check.Equal([1, 1, 0, 0, 0, 1], MemberOf(Podkin).effort_val);
        Bot.Raise(Podkin, Entry.Temper);
        // No card is chosen yet, so this press earns only a tip. It comes before the coins are
        // noted.
        Bot.Tap("Panel_TemperModify/btnChange");
        Bot.WaitForTip("k2030");
        Bot.Tap("Panel_TemperModify/card[0]/btnSel");
        Bot.Settle();
        Bot.Shot("growth-temper");

        // A second press before the roll has come pays nothing more.
        var coins = RoleDispatch.Coins;
        // The point is looked up once, so the two taps follow each other without a search for the
        // button between them.
        var roll = Sight.TapPoint(Bot.WaitFor("Panel_TemperModify/btnChange"))!.Value;
        Bot.TapAt(roll);
        Bot.TapAt(roll);
        // A second payment would make this 1000 less.
        Check.Equal(coins - 500, RoleDispatch.Coins);
        Bot.WaitFor("Panel_TemperModify/PnlTemperReplace/window");
        Bot.Settle();
        Bot.Shot("growth-temper-roll");
        // Read while the roll is still on offer, to compare with the monster's own temper after
        // the replacement.
        var rolled = Panel_TemperModify.Instance!.new_temper;
        Bot.Tap("Panel_TemperModify/btnReplace");
        Bot.WaitForServer();
        Check.Equal(rolled, MemberOf(Podkin).m_character);
        Remember("temper", $"{rolled}");
        Bot.Tap("Panel_TemperModify/btnClose");
        Restart(FeedAndEvolve);
    }

    /// <summary>
    /// Feeds Podkin, then evolves Cuppinch, Whirlmouse and Podkin in turn. Podkin goes last because
    /// its evolution needs stones, and it is first stopped by the client, then refused by the
    /// server, before it succeeds.
    /// </summary>
    void FeedAndEvolve()
    {
        Bot.EnterGame();
        Check.Equal(Recall("temper"), $"{MemberOf(Podkin).m_character}");

        Bot.Raise(Podkin, Entry.Feed);
        Bot.Tap("Panel_EatFruits/fruit[0]/feedBtn");
        Bot.Tap("Panel_EatFruits/addBtn");
        Bot.Settle();
        Bot.Shot("growth-feed-amount");
        Bot.Tap("Panel_EatFruits/applyBtn");
        Bot.WaitForServer();
        Bot.Settle();
        Bot.Shot("growth-feeding", after: 0.5f);
        Check.Equal((2, 10), (MemberOf(Podkin).lv_intimacy, MemberOf(Podkin).feed_exp));

        // Not its last stage: no super evolution, and nothing happens but the word.
        Bot.Tap("Panel_EatFruits/btnSuperEvo");
        Bot.Accept();
        Bot.BackToDetails("Panel_EatFruits");

        Bot.Raise(Cuppinch, Entry.Evolve);
        Bot.WaitFor("Panel_MonEvo");
        Bot.Settle();
        Bot.Shot("growth-evolution");
        Evolve(shoot: true);
        Check.Equal(Kettleclaw, MemberOf(Kettleclaw).mon_id);

        // A line that had one stage has two.
        Bot.Raise(Whirlmouse, Entry.Evolve);
        Bot.WaitFor("Panel_MonEvo");
        Bot.Settle();
        Bot.Shot("growth-evolution-line");
        Evolve(shoot: false);
        Check.Equal(Millwhisk, MemberOf(Millwhisk).mon_id);

        Bot.Raise(Podkin, Entry.Evolve);
        Bot.WaitFor("Panel_MonEvo");
        Bot.Settle();
        Bot.Shot("growth-evolution-stones");

        // A stone short, Evolve stays lit: its press says where stones are found, and nothing is sent.
        Server.Arrange(player => player.Bag.Take("7_21", 1));
        Bag.UpdateItem("7_21", -1, false);
        // Leaving the panel and coming back makes it open on the changed count, as again after the
        // stone is returned.
        Bot.Press(Key.Back);
        Bot.Raise(Podkin, Entry.Evolve);
        Bot.WaitFor("Panel_MonEvo");
        Bot.Tap("Panel_MonEvo/BtnEvo");
        Bot.WaitForTip("k19040");
        Check.That(!Bot.Sees("Panel_MonEvo/pnl_evo"), "no evolution without its stones");
        Server.Arrange(player => player.Grant("7_21", 1));
        Bag.UpdateItem("7_21", 1, false);
        Bot.Press(Key.Back);
        Bot.Raise(Podkin, Entry.Evolve);
        Bot.WaitFor("Panel_MonEvo");

        // When the server refuses, the effect ends on the refusal, not on a success.
        Server.Arrange(player => player.Bag.Take("7_21", 2));
        Expect("Refused (3, 10, 0)");
        Bot.Tap("Panel_MonEvo/BtnEvo");
        // The effect plays out before this label shows, hence the longer limit.
        Bot.WaitFor("Panel_MonEvo/labContinue", seconds: 20);
        Bot.WaitForText(Localization.Format("growth_evo_failed", MemberOf(Podkin).getNickName()));
        Bot.Settle();
        Bot.Shot("growth-evolution-refused");
        Bot.Press(Key.Back);
        Bot.WaitFor("Panel_MDetails");
        // The refused monster must still be found under its old species.
        Check.Equal(Podkin, MemberOf(Podkin).mon_id);
        Server.Arrange(player => player.Grant("7_21", 2));

        Bot.Raise(Podkin, Entry.Evolve);
        Evolve(shoot: false);
        // The evolution has used both stones.
        Check.Equal((Tendrill, 0), (MemberOf(Tendrill).mon_id, Bag.GetItemCount("7_21")));
        Restart(DevourAndDawn);
    }

    /// <summary>
    /// Needs the evolution panel open with nothing missing, and ends back on the details with the
    /// questions about new skills answered, so that the caller can raise the next monster at once.
    /// The flag adds a settling wait before each of the two pictures.
    /// </summary>
    void Evolve(bool shoot)
    {
        Bot.Tap("Panel_MonEvo/BtnEvo");
        Bot.WaitFor("Panel_MonEvo/pnl_evo");
        if (shoot)
            Bot.Settle();
        Bot.Shot("growth-evolution-effect", after: 1.6f);
        Bot.WaitFor("Panel_MonEvo/labContinue", seconds: 20);
        if (shoot)
            Bot.Settle();
        Bot.Shot("growth-evolution-done");
        Bot.Tap("Panel_MonEvo/mask");
        Bot.WaitFor("Panel_MDetails");
        Bot.AnswerNewSkills();
    }

    /// <summary>
    /// Feeds the stored monsters to Kettleclaw for dawn experience, then raises its dawn by one.
    /// The dawn is tried three times: without experience, with the server's stones gone, and with
    /// everything in place.
    /// </summary>
    void DevourAndDawn()
    {
        Bot.EnterGame();
        Check.Equal(Kettleclaw, MemberOf(Kettleclaw).mon_id);
        Bot.Raise(Kettleclaw, Entry.Dawn);
        Bot.WaitFor("Panel_MonDawn");
        Bot.Settle();
        Bot.Shot("growth-dawn");

        // Without the experience the dawn is refused, and nothing is taken.
        var coins = RoleDispatch.Coins;
        Bot.Tap("Panel_MonDawn/BtnDawn");
        Bot.WaitForTip("k1962");
        Check.Equal((coins, 3), (RoleDispatch.Coins, Bag.GetItemCount("7_64")));

        Bot.Tap("Panel_MonDawn/BtnOpenDevourMons");
        Bot.Tap("Panel_MonDawn/btnSelectAll");
        Bot.Settle();
        Bot.Shot("growth-devour");
        Bot.Tap("Panel_MonDawn/BtnStartDevour");
        Bot.WaitForServer();
        // The three stored Cuppinch give 40 each, and storage is left empty.
        Check.Equal((120, 0), (MemberOf(Kettleclaw).dawn_exp, MonStorageDispatch.Instance.GetMonsters().Count));
        Bot.Tap("Panel_MonDawn/BtnRules");
        Bot.Settle();
        Bot.Shot("growth-dawn-rules");
        Bot.Tap("Panel_DawnHelpTips/btnConfirm");
        Bot.Tap("Panel_MonDawn/BtnCloseDevour");

        // Refused by the server, as at the dawn limit: the stones and the coins come back.
        Server.Arrange(player => player.Bag.Take("7_64", 3));
        Expect("Refused (3, 11, 0)");
        Bot.Tap("Panel_MonDawn/BtnDawn");
        Bot.WaitForTip("growth_refused");
        // Coins, stones and dawn level must all stand where they did before the press.
        Check.Equal((coins, 3, 0), (RoleDispatch.Coins, Bag.GetItemCount("7_64"), MemberOf(Kettleclaw).lv_dawn));
        Server.Arrange(player => player.Grant("7_64", 3));

        // A second press before the reply pays nothing more.
        coins = RoleDispatch.Coins;
        var dawn = Sight.TapPoint(Bot.WaitFor("Panel_MonDawn/BtnDawn"))!.Value;
        Bot.TapAt(dawn);
        Bot.TapAt(dawn);
        Bot.WaitForServer();
        // One level costs 100 of the 120 experience, so 20 remain.
        Check.Equal((1, 20), (MemberOf(Kettleclaw).lv_dawn, MemberOf(Kettleclaw).dawn_exp));
        // Paid once: 500 coins and two of the three stones.
        Check.Equal((coins - 500, 1), (RoleDispatch.Coins, Bag.GetItemCount("7_64")));
        Bot.Settle();
        Bot.Shot("growth-dawn-up");
        Bot.BackToDetails("Panel_MonDawn");
        Restart(SuperEvolve);
    }

    /// <summary>
    /// Takes Carillong from intimacy 9 to 10, mixes the item it needs and super evolves it. On the
    /// way it visits the preview, the treats shop and two refusals.
    /// </summary>
    void SuperEvolve()
    {
        Bot.EnterGame();
        Check.Equal(1, MemberOf(Kettleclaw).lv_dawn);
        Bot.Raise(Carillong, Entry.Feed);

        // Not close enough yet: the preview shows what it would become.
        Bot.Tap("Panel_EatFruits/btnSuperEvo");
        Bot.Accept();
        Bot.WaitFor("Panel_SuperEvoDemo");
        Bot.Settle();
        Bot.Shot("growth-super-preview");
        Bot.Tap("Panel_SuperEvoDemo/BtnEvo");
        // Waits for the preview's effect to appear and then to end, before leaving the panel.
        Bot.WaitFor("Panel_SuperEvoDemo/evoBack");
        Bot.WaitUntilGone("Panel_SuperEvoDemo/evoBack");
        Bot.BackToDetails("Panel_SuperEvoDemo");

        Bot.Raise(Carillong, Entry.Feed);

        // The treats shop takes the panel's place, and gives it back with the treats just bought.
        Check.Equal(0, Bag.GetItemCount("8_11"));
        Bot.Tap("Panel_EatFruits/btnBuyFruit");
        Bot.WaitFor("Panel_Shop_Fruit");
        Check.That(!Bot.Sees("Panel_EatFruits/fruit[0]"));
        Bot.Tap("Panel_Shop_Fruit/8_11/btnBuy");
        Bot.Tap("Panel_Shop_Fruit/btnAccept");
        Bot.Tap("Panel_Shop_Fruit/btnCancel");
        Bot.Tap("Panel_Shop_Fruit/btnBack");
        Bot.WaitFor("Panel_EatFruits/fruit[0]");
        Bot.WaitForServer();
        Check.Equal(1, Sight.Find("Panel_EatFruits/fruit[0]")!.Require<UIFruitItem>().amount);

        // Refused by the server: the fruits come back.
        Server.Arrange(player => player.Bag.Take("8_13", 12));
        Expect("Refused (3, 3, 0)");
        Bot.Tap("Panel_EatFruits/fruit[2]/feedBtn");
        Bot.Tap("Panel_EatFruits/maxBtn");
        Bot.Tap("Panel_EatFruits/applyBtn");
        Bot.WaitForTip("growth_refused");
        // All twelve are back in the client's bag, and the level has not moved.
        Check.Equal((12, 9), (Bag.GetItemCount("8_13"), MemberOf(Carillong).lv_intimacy));
        Server.Arrange(player => player.Grant("8_13", 12));
        Bot.Tap("Panel_EatFruits/fruit[2]/feedBtn");
        Bot.Tap("Panel_EatFruits/maxBtn");
        Bot.Tap("Panel_EatFruits/applyBtn");
        Bot.WaitForServer();
        Check.Equal(10, MemberOf(Carillong).lv_intimacy);
        // At the top the record keeps its feed experience full, and the bar shows the top reached.
        Check.Equal(1f, Sight.Find("Panel_EatFruits/expRatio")!.Require<Bar>().Value, "the full intimacy bar");
        Bot.Shot("growth-feeding-full", after: 0.5f);

        Bot.Tap("Panel_EatFruits/btnSuperEvo");
        // With intimacy at 10 the same button opens the real panel, where it led to the preview
        // before.
        Bot.WaitFor("Panel_SuperEvo");
        Bot.Settle();
        Bot.Shot("growth-super");
        Bot.Tap("Panel_SuperEvo/pre_SEMonItem/itemIcon");
        Bot.Settle();
        Bot.Shot("growth-mix");
        Bot.Tap("Panel_SuperEvo/btnMerga");
        // The mix turns all ten 8_32 into a single 8_31.
        Check.Equal((1, 0), (Bag.GetItemCount("8_31"), Bag.GetItemCount("8_32")));
        Bot.Tap("Panel_SuperEvo/closeBtn");

        // Refused by the server: the wait ends, and the bell comes back.
        Server.Arrange(player => player.Bag.Take("8_31"));
        Expect("Refused (3, 4, 4)");
        Bot.Tap("Panel_SuperEvo/BtnEvo");
        Bot.WaitForTip("growth_super_failed");
        Check.Equal((Carillong, 1), (MemberOf(Carillong).mon_id, Bag.GetItemCount("8_31")));
        Server.Arrange(player => player.Grant("8_31", 1));
        // The broken-off effect must clear before the button is pressed again.
        Bot.WaitUntilGone("Panel_SuperEvo/evoBack");
        Bot.Tap("Panel_SuperEvo/BtnEvo");
        Bot.Settle();
        Bot.Shot("growth-super-effect", after: 1.8f);
        Bot.WaitFor("Panel_GetMonsterTips/btnAccept", seconds: 20);
        Bot.Tap("Panel_GetMonsterTips/btnAccept");
        Bot.AnswerNewSkills();
        Bot.WaitFor("Panel_MDetails");
        Check.Equal(GrandCarillong, MemberOf(GrandCarillong).mon_id);
        Restart(MergeAndEquip);
    }

    /// <summary>
    /// Merges Dunewhile into Tubalump, then puts equipment on Tendrill, takes it off and puts on
    /// another piece. The merge may succeed or fail, so its checks hold for both outcomes.
    /// </summary>
    void MergeAndEquip()
    {
        Bot.EnterGame();
        Check.Equal(GrandCarillong, MemberOf(GrandCarillong).mon_id);
        // Counted before the merge, which costs the team one member.
        var team = MonMainInfoDispatch.dic_monInfo.Count;

        Bot.Raise(Tubalump, Entry.Merge);
        Bot.WaitFor("Panel_MonMerge");
        Bot.Tap("Panel_MonMerge/btnHelp");
        Bot.Settle();
        Bot.Shot("growth-merge-rules");
        Bot.Tap("Panel_MonMerge/exitBtn");

        // Confirming the choice with nobody chosen picks nobody.
        Bot.Tap("Panel_MonMerge/btnAddSecondMonter");
        Bot.Tap("Panel_SelectMonster/btnConfirm");
        Bot.WaitForTip("merge_pick_first");

        // One monster cannot give its element to itself.
        Bot.Tap("Panel_MonMerge/btnAddSecondMonter");
        Bot.PickMember(SlotOf(Tubalump));
        Bot.WaitForTip("merge_pick_twice");
        Bot.Tap("Panel_MonMerge/btnAddSecondMonter");
        Bot.PickMember(SlotOf(Dunewhile));
        Bot.Tap("Panel_MonMerge/addStone");
        Bot.Tap("Panel_MonMerge/addStone");
        Bot.Settle();
        Bot.Shot("growth-merge");

        // Refused by the server: the material stays, and the coins and stones come back.
        Server.Arrange(player => player.Role.Coins -= 8000);
        Expect("Refused (3, 5, 2)");
        Bot.Tap("Panel_MonMerge/btnMerge");
        Bot.WaitForTip("growth_refused");
        // Coins and both kinds of stones are back at what they were before the press.
        Check.Equal((10940, 10, 2), (RoleDispatch.Coins, Bag.GetItemCount("7_60"), Bag.GetItemCount("7_59")));
        Check.That(MonMainInfoDispatch.dic_monInfo.Values.Any(member => member.mon_id == Dunewhile));
        Server.Arrange(player => player.Role.Coins += 8000);
        Bot.Tap("Panel_MonMerge/btnMerge");

        // The panel does not close during the effect, which would leave the merge half shown.
        Bot.TapAt(Sight.TapPoint(Bot.WaitFor("Panel_MonMerge/btnBack"))!.Value);
        Check.That(Bot.Sees("Panel_MonMerge"));
        Bot.Settle();
        Bot.Shot("growth-merge-effect", after: 1.5f);
        // Chance decides between the two panels, so either one ends the wait.
        Bot.WaitUntil(
            () => Bot.Sees("Panel_MonMerge/GetNewMonsterPanel") || Bot.Sees("Panel_MonMerge/MergeFailedPanel"),
            20,
            "the merge's outcome"
        );
        Bot.Settle();
        Bot.Shot("growth-merge-result", after: 1);
        // Either outcome's one button takes the back key too.
        if (Bot.Sees("Panel_MonMerge/GetNewMonsterPanel"))
            Bot.Press(Key.Back);
        else
        {
            // After a failure this closes only the result, and the merge panel needs its own
            // button.
            Bot.Press(Key.Back);
            Bot.Tap("Panel_MonMerge/btnBack");
        }
        Bot.WaitUntilGone("Panel_MonMerge");
        Bot.WaitForServer();
        // The slots must close up behind the monster that was used: a team of six leaves the keys
        // 1 to 5.
        Check.Equal(Enumerable.Range(1, team - 1), MonMainInfoDispatch.dic_monInfo.Keys);
        // The material is gone whether the merge succeeded or not.
        Check.That(!MonMainInfoDispatch.dic_monInfo.Values.Any(member => member.mon_id == Dunewhile));
        // Holds whatever element the merge left, new or old, for Finally to compare after the last
        // login.
        Remember("second", $"{MemberOf(Tubalump).getAttri2()}");

        Bot.Raise(Tendrill, Entry.Equip);
        Bot.WaitFor("Panel_MDetails/equipView/window");
        Bot.Settle();
        Bot.Shot("growth-equipment");
        Bot.Tap("Panel_MDetails/equipView/slot[0]");
        Bot.Settle();
        Bot.Shot("growth-equip-choose");
        PutOn("7_72");
        Bot.Tap("Panel_MDetails/btn_equipback");
        Bot.Tap("Panel_MDetails/equipView/slot[0]");
        Bot.Settle();
        Bot.Shot("growth-equip-slot");
        Bot.Tap("Panel_MDetails/EquipUnload");
        // An empty slot holds "0", not null.
        Check.Equal("0", MemberOf(Tendrill).equipids![0]);
        Bot.Tap("Panel_MDetails/equipView/slot[1]");
        PutOn("7_71");
        Bot.Tap("Panel_MDetails/btn_equipback");
        Bot.WaitForServer();
        // 7_71 is worn and out of the bag, while 7_72, taken off again, is back in it.
        Check.Equal(
            ("7_71", 1, 0),
            (MemberOf(Tendrill).equipids![1], Bag.GetItemCount("7_72"), Bag.GetItemCount("7_71"))
        );
        Restart(Finally);
    }

    /// <summary>
    /// Puts on an item from the list beside a slot, so a slot must have been tapped first. The cell
    /// is found by its item and not by position, and First throws if the item is not listed.
    /// </summary>
    void PutOn(string itemId)
    {
        var cell = Sight
            .FindAll("Panel_MDetails/equipView/cell")
            .First(node => node.Get<UIEquipNode>()?.ItemId == itemId);
        Bot.Tap(cell.Find("equip")!);
    }

    /// <summary>
    /// Last login, with no further restart. It checks the equipment, the merged element and the
    /// temper. The temper was rolled on Podkin and is read from Tendrill, so evolution must have
    /// kept it.
    /// </summary>
    void Finally()
    {
        Bot.EnterGame();
        Check.Equal("7_71", MemberOf(Tendrill).equipids![1]);
        Check.Equal(Recall("second"), $"{MemberOf(Tubalump).getAttri2()}");
        Check.Equal(Recall("temper"), $"{MemberOf(Tendrill).m_character}");
    }
}
