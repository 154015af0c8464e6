/*
 * Takes one seeded trainer through the HUD in a single session, then restarts and reads the
 * lasting results again. Play calls its parts in a fixed order, and they lean on each other:
 * VisitProfile picks the icon and LevelUp earns the level, experience and stamina that Return
 * expects. Each part also has to leave the screen clear for the next, so most end by waiting for
 * their panel or lines to go. Where a result lives on the server, the journey waits for it before
 * comparing.
 */
using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Journeys.UI;

/// <summary>The menu, the profile, awards and a level-up; what changes is still so after a restart.</summary>
sealed class HudJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        // This leaves 35 of 60 stamina, so the full bar that ends LevelUp can only come from a
        // refill.
        player.Pay(ItemIds.Stamina, 25);
        player.Grant(ItemIds.FreeExp, 500);
        player.Grant(ItemIds.Badges[0]);
        player.Place = Place.Of(
            player.Tables.Row(GameTables.MapPlaces, row => row.gameArea == GameAreaType.Tw_WO_T2_Re)
        );
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.That(Bot.Sees("btnShow/tips"), "free experience marks the menu");
        Bot.Shot("hud-folded");
        WatchAreaName();
        UseMenu();
        VisitProfile();
        ReceiveAwards();
        ReadHelp();
        LevelUp();
        Restart(Return);
    }

    void WatchAreaName()
    {
        var name = Bot.WaitFor("lab_AreaName/lab_text");
        // The resting position is read before the name starts to scroll; both later checks measure
        // from it.
        var rest = name.LocalXY.X;
        Bot.Wait(2);
        // After two seconds the name has moved 48 units to the left, and its copy is not needed
        // yet.
        Check.Equal(48, (int)MathF.Round(rest - name.LocalXY.X));
        Check.That(!Bot.Sees("lab_text_copy"));
        // Scrolling only lowers X, so an X beyond the resting place means that the name has jumped
        // to the right to come in again. The copy is in view by then.
        Bot.WaitUntil(() => name.LocalXY.X > rest, what: "the name coming round again");
        Check.That(Bot.Sees("lab_text_copy"));
    }

    void UseMenu()
    {
        Check.That(!Bot.CanTap("horList"));
        Bot.Tap("btnShow");
        // The second tap lands while the menu is still unfolding and must be ignored. If it
        // counted, the menu would fold again and IsFolding would be true a second later.
        Bot.Tap("btnShow");
        Bot.Wait(1);
        Check.That(!Panel_Main.Instance!.IsFolding(), "a click on the moving menu changes nothing");
        Check.That(!Bot.Sees("Panel_Control") && !Bot.Sees("btnMap"));
        Bot.Shot("hud-menu");

        foreach (var (entry, limit) in new[] { (UITypeHor.TimeGate, "12"), (UITypeHor.Ranking, "10") })
        {
            // The list is indexed by the enum's number. The button is switched on just for this
            // check and off again below, so the menu is left as it was.
            var button = Panel_Main.Instance.verList[(int)entry];
            button.Active = true;
            Bot.Tap(button);
            Bot.WaitForBox();
            Check.That(Bot.TextOf("labBody").Contains(limit));
            Bot.Accept();
            button.Active = false;
        }

        // Back folds the open menu, which brings the map button and the controls back and makes
        // the list untappable again.
        Bot.Press(Key.Back);
        Bot.WaitFor("btnMap");
        Check.That(Bot.Sees("Panel_Control") && !Bot.CanTap("horList"));
    }

    void VisitProfile()
    {
        Bot.Tap("btn_profile");
        Bot.WaitFor("Panel_Money/root");
        Bot.Shot("profile");
        var place = Server.Player.Place;
        // Holding a direction for a second would move the trainer if the profile let the key
        // through, so the server's place must stay equal to the one read before.
        Bot.Hold(Key.Down, () => Bot.Wait(1));
        Check.Equal(place, Server.Player.Place);
        Bot.Tap("btnBadgeView");
        Bot.Shot("profile-badges");
        Bot.Tap("badgeInfo/btnClose");
        Bot.Tap("btnMythView");
        Bot.Shot("profile-myths");
        Bot.Tap("mythsInfo/btnClose");
        Bot.Tap("lab_pos");
        Bot.Shot("profile-stuck");
        Bot.Tap("Panel_FixPos/lab_1");
        Bot.Tap("Panel_FixPos/btnClose");
        Bot.WaitUntilGone("Panel_FixPos/window");

        Bot.Tap("btnChangeIcon");
        Bot.Tap("Panel_ChangeIcon/cell[2]");
        Bot.Shot("profile-icons-people");
        Bot.Tap("tabMonsters");
        // Nothing has been picked on the monsters tab yet. The cell tapped among the people does
        // not carry over, so OK brings a tip and no new icon.
        Bot.Tap("Panel_ChangeIcon/btnOK");
        Bot.WaitForText(LocalizationEx.Get("k1964"));
        // The tip has to fade first, or it would still lie over the next picture.
        Bot.WaitUntil(() => !Bot.SeesText(LocalizationEx.Get("k1964")), what: "the tip to fade");
        Bot.Tap("Panel_ChangeIcon/cell[3]");
        Bot.Shot("profile-icons-monsters");
        Bot.Tap("Panel_ChangeIcon/btnOK");
        // The choice travels to the server, so its icon can be read only once the server has
        // caught up. Return expects the same 503 after the restart.
        Bot.WaitForServer();
        Check.Equal(503, Server.Player.Role.Icon);
        Bot.Tap("Panel_PersonalInfo/btnBack");
        Check.That(!Bot.Sees("Panel_Money/root"));
    }

    /// <summary>
    /// The help popup has no button in the first region yet, so it is opened as its callers will. The back key closes
    /// it as well, instead of asking whether to leave the game.
    /// </summary>
    void ReadHelp()
    {
        foreach (var closer in new[] { "btnConfirm", "shadow", "back" })
        {
            Panel_HelpTips.Open("monster_help_lead");
            Bot.Shot("help-tips", after: 2);
            if (closer == "back")
                Bot.Press(Key.Back);
            else
                Bot.Tap($"Panel_HelpTips/{closer}");
            // A short pause gives a wrongly opened confirmation box time to appear before the
            // check that there is none.
            Bot.Wait(0.15f);
            Check.That(UIConfirmationBox.Instance is not { opening: true }, $"no box after closing with {closer}");
            // The list must hold exactly one Click, so a closer that plays it twice fails as well
            // as a silent one.
            Check.Equal(
                ["Click"],
                Hearing.Sounds.Select(sound => sound.Clip),
                $"What closing with {closer} sounds like"
            );
            Bot.WaitUntilGone("Panel_HelpTips/card");
        }
    }

    void ReceiveAwards()
    {
        foreach (var id in new[] { ItemIds.Coins, "6_2", "6_6" })
        {
            // The server grants the item first and the client then announces it, in the order in
            // which the lines are expected: coins, 6_2, 6_6.
            Server.Arrange(player => player.Grant(id, 5));
            FDUtils.RewardUpdateItem(id, 5, true);
        }
        FDUtils.showGetAwardPanel(ItemIds.Badges[0], null, false);

        Bot.WaitForText(FDUtils.GetReward(ItemIds.Coins).name);
        var first = Time.Now;
        Bot.WaitForText(FDUtils.GetReward("6_6").name);
        // Coins is the first line and 6_6 the third, so two gaps of 0.8 seconds lie between them:
        // 1.6 in all, give or take 0.1.
        Check.That(Math.Abs(Time.Now - first - 1.6) < 0.1, "a line every 0.8 seconds");
        Bot.Tap("Panel_GetItemTips/btn");

        FDUtils.showGetAwardPanel(ItemIds.Badges[0], null, false);
        // An OK or back pressed to turn the last words of a talk may come just as the card opens; neither closes it unseen.
        Bot.WaitFor("Panel_GetItemTips/btn");
        Bot.Press(Key.Ok);
        Bot.Press(Key.Back);
        Bot.Wait(0.2f);
        Check.That(Bot.Sees("Panel_GetItemTips/btn"), "the card outlasts an OK and a back pressed as it opens");
        Bot.Shot("award-item", after: 3);
        Bot.Press(Key.Ok);
        Bot.WaitUntilGone("Panel_GetItemTips");
        // These two lines are handed straight to the manager with amount, icon and name, and
        // nothing is granted for them.
        GetAwardsManager.Instance.SetAwardsItem(1200, "money- (3)", FDUtils.GetReward(ItemIds.Coins).name);
        GetAwardsManager.Instance.SetAwardsItem(3, FDUtils.GetReward("6_2").icon, FDUtils.GetReward("6_2").name);
        Bot.Shot("award-lines", after: 1.2f);
        // The lines must run out here, or they would still be on screen when LevelUp begins.
        Bot.WaitUntil(() => Panel_GetAwards.Instance!.VisibleLines == 0);
    }

    void LevelUp()
    {
        // A level that comes while someone talks, as a scene's award does before its last words, waits for their end.
        Screenplay.LockControl();
        UIDialogMenu.Instance!.Open2("2164-1", null);
        Bot.WaitFor(DialogMoves.Next);
        Server.Arrange(player => player.Grant(ItemIds.PlayerExp, 170));
        Bot.WaitUntil(() => RoleDispatch.Instance.Level == 3, what: "the new level");
        // The client already knows the new level, so this second is the time in which a card that
        // did not wait would show itself.
        Bot.Wait(1);
        Check.That(!Bot.Sees("Panel_RoleLevelUp"), "the card waits for the end of the talk");
        Bot.ReadDialog();
        Bot.WaitFor("Panel_RoleLevelUp");
        string[] figures = ["level/before", "level/after", "stamina/before", "stamina/after"];
        // Two levels are gained at once and share one card: level 1 to 3, and the stamina limit
        // from 60 to 62, one point a level.
        Check.Equal(["1", "3", "60", "62"], figures.Select(Bot.TextOf));
        Bot.Shot("level-up", after: 0.6f);
        // The card's one button is also the back key's, which would otherwise ask to leave the game.
        Bot.Press(Key.Back);
        Bot.WaitUntilGone("Panel_RoleLevelUp");
        Check.That(UIConfirmationBox.Instance is not { opening: true }, "no box over the new level");
        Check.Equal("[b]62/62", Bot.TextOf("ui_bar_physical"));
    }

    void Return()
    {
        Bot.EnterGame();
        var role = RoleDispatch.Instance;
        // Of the 170 experience granted, 10 is left over at level 3. Stamina is still full at 62,
        // and 503 is the icon picked in VisitProfile.
        Check.Equal((3, 10, 62, 503), (role.Level, role.EXP, role.physical, role.icon_hashId));
    }
}
