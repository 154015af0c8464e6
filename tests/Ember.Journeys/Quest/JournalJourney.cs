/*
 * Follows one branch quest through two catches, with a restart between them, so the progress of
 * the first has to survive a new login. Play looks at the journal while it has no branch and makes
 * the first catch; SecondCatch makes the other, collects the reward and then pushes messages at
 * the client. Both use CatchOne to move the quest on and BranchSays to read it in the journal.
 */
using Ember.Client.Quest;
using Ember.Engine.Platform;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.UI;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>The branch quest that the server runs, followed in the journal from its first catch to its reward.</summary>
sealed class JournalJourney : Journey
{
    const string Tip = "Panel_QuestTips/Task_Content";
    const string Target = "Panel_Quest/labTarget";
    const string BranchRow = "branchRows/titlePrefab";
    const string Orb = "6_2";

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2010";
        // Advancing from 2010, rather than writing 2011, takes the server through its own change
        // of step; the journal is then expected to show step 2011.
        player.AdvanceStory(_ => { });
        player.Place = new(41, 36, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        player.Bestiary.GainExp(player.Monsters.Team[0], 5000);
        player.Bag.Add(Orb, 90);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("journal-tip");
        Bot.Tap(Tip);
        Check.That(Bot.TextOf(Target).Contains(LocalizationEx.Get("step2011")));
        Bot.Shot("journal-main");
        Bot.Tap("AwardsParent/prefab");
        Bot.WaitFor("Panel_ItemsTips");
        Bot.Press(Key.Back);
        Bot.Tap("tabBranch");
        Check.That(!Bot.Sees(BranchRow));
        // A second tap on the tab that is already open, with no rows in it, must do no harm.
        Bot.Tap("tabBranch");
        Bot.Tap("Panel_Quest/btnBack");

        CatchOne();
        BranchSays("(1/2)");
        Restart(SecondCatch);
    }

    void SecondCatch()
    {
        Bot.EnterGame();
        CatchOne();
        BranchSays(LocalizationEx.Get("step4002"));

        // Experience counts within a level, so it is compared together with the level: going from
        // level 5 with 30 to level 6 with 30 would look unchanged by experience alone.
        var before = (Server.Player.Role.Level, Server.Player.Role.Exp);
        Bot.GoTo(GameAreaType.In_WO_T2_H2_L1);
        Bot.RegainControl();
        Check.That((Server.Player.Role.Level, Server.Player.Role.Exp) != before);
        Bot.OpenFromMenu("btnJournal");
        Bot.WaitFor(Target);
        Check.That(BranchDispatch.Instance.isDone("3001") && !Bot.Sees(BranchRow));
        Bot.Tap("Panel_Quest/btnBack");

        var isOver = false;
        QuestBase.FinishBrhAnim(() => isOver = true);
        Bot.Shot("journal-banner");
        // Both have to happen within two seconds: the callback runs and the banner leaves the
        // screen.
        Bot.WaitUntil(() => isOver && !Bot.Sees("tipPrefab"), seconds: 2);

        // The closing comparison finds it if a second push is added to the first.
        Server.Arrange(player =>
            player.Push(
                ServerProtocol.Quest,
                QuestType.Bran,
                QuestBranchProtocol.Area_InitResponse,
                QuestBranchProtocol.Init_Succeed,
                player.Get<BranchState>().Record()
            )
        );
        Bot.Step(2);

        // It also finds a level taken from a push that is one entry short.
        Expect("Dropped the message");
        Server.Arrange(player =>
            player.Push(
                ServerProtocol.Quest,
                QuestType.Common,
                QCommonProtocol.Area_UpdateRoleEXPLVResponse,
                QCommonProtocol.Succeed,
                12,
                40
            )
        );
        Bot.Step(2);
    }

    /// <summary>
    /// Works only while branch 3001 is in progress, as the picture takes its name from that entry's
    /// current step.
    /// </summary>
    void BranchSays(string text)
    {
        Bot.Tap(Tip);
        Bot.Tap(BranchRow);
        Check.That(Bot.TextOf(Target).Contains(text), $"the journal says {text}");
        Bot.Shot($"journal-{BranchDispatch.Instance.dic_progress["3001"].sub_id}");
        Bot.Tap("Panel_Quest/btnBack");
    }

    void CatchOne()
    {
        // One more monster on the server ends the loop: from 6 it runs until there are 7.
        // LeaveBattle runs after each round, the last included, so a fight without a catch leads
        // to another search and the caller is always back out of battle.
        for (var owned = Server.Player.Monsters.Count; Server.Player.Monsters.Count == owned; Bot.LeaveBattle())
        {
            Bot.SeekWildBattle(belowRow: 36);
            Bot.Fight(() => Bot.Throw(Orb));
        }
    }
}
