/*
 * Plays one player through two logins and compares what the client shows with what the server
 * holds. Seed sets the player up; Play earns the achievements in Completed, claims them and opens
 * a chest; Later, handed to Restart, checks that all of it was kept. The client can run ahead of
 * the server, so Play calls WaitForServer before it compares the server's state after a claim or a
 * chest.
 */
using Ember.Client.Activities;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Battle;
using Ember.Journeys.UI;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Map;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Activities;

/// <summary>
/// Achievements come from three features: a won battle in the grass, a monster that joins from a throw, and a
/// battle biscuit put to use from the bag. Each shows its banner; they are claimed in the list, and their points open
/// the first chest while the next one's contents are held up to see. A new login shows the same.
/// </summary>
sealed class AchievementsJourney : Journey
{
    const string Podkin = "10001",
        Orb = "6_2",
        Biscuit = "6_40";

    const int Lane = 36;
    /// <summary>
    /// In ascending order, because Later compares it with the sorted claims.
    /// </summary>
    static readonly string[] Completed = ["1_1", "2_1", "2_4"];

    protected internal override void Seed(Player player)
    {
        player.Place = new(41, Lane, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        // A throw can fail, and CatchOne goes on until one succeeds, so there are plenty.
        player.Bag.Add(Orb, 30);
        player.Grant(Biscuit, 1);
        // Leaves the adopted monster as the only one in the team.
        player.Monsters.Team.Clear();
        player.Adopt(player.Bestiary.Create(Podkin, 30, player.Random));
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.Equal(AchvStatus.Progress, AchvMan.Instance.getStatus("1_1"));

        WinInTheGrass();
        Bot.WaitFor("Panel_ACHVBanner");
        Bot.Shot("achievement_banner", after: 0.5f);
        // The banner has to go first, so that the later waits do not meet this one.
        Bot.WaitUntilGone("Panel_ACHVBanner");
        CatchOne();
        Bot.UseItem(Biscuit);
        Bot.WaitUntil(() => AchvMan.Instance.getStatus("2_4") == AchvStatus.Done);
        Bot.WaitUntilGone("Panel_Backpack");
        Bot.FoldMenu();
        // Both are checked, since the queue may be empty while the last banner still shows.
        Bot.WaitUntil(() => AchvMan.Instance.cache_notice.Count == 0 && !Bot.Sees("Panel_ACHVBanner"), seconds: 20);
        Check.That(Marked, "the menu marks the waiting claims");

        Bot.OpenFromMenu("btnAchv");
        Bot.WaitFor("Panel_ACHV");
        Bot.Shot("achievements");
        Claim("BtnMonster", "1_1");
        Claim("BtnBattle", "2_1");
        Bot.Shot("achievements_battles");
        Claim("BtnBattle", "2_4");
        Check.That(!Marked, "the mark is out once all are claimed");
        Bot.WaitForServer();
        // What the three claims give together.
        Check.Equal(30, Server.Player.Role.AchievementPoints);

        // Only held, not tapped: the server's list of opened chests must contain 1000 alone
        // further down.
        Bot.Hold("Panel_ACHV/UIAchvBox/1001", () => Bot.Shot("achievement_chest_contents", after: 0.3f));
        // Read before the tap, so that the check below measures what the chest alone pays.
        var coins = RoleDispatch.Coins;
        Bot.Tap("Panel_ACHV/UIAchvBox/1000");
        Bot.Shot("achievement_chest_open", after: 0.5f);
        Check.Equal(coins + 500, RoleDispatch.Coins);
        Bot.WaitForServer();
        Check.Equal<List<int>>([1000], Server.Player.Get<RecordState>().AchievementChests);
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // Fetched after the new login, so that neither side is left over from the first one.
        var (man, state) = (AchvMan.Instance, Server.Player.Get<AchievementState>());
        Check.Equal(state.Claimed, man.list_received);
        Check.Equal(state.Done, man.list_done);
        Check.Equal<IEnumerable<string>>(Completed, state.Claimed.Order());
        Check.Equal<List<int>>([1000], GlobleRecordDispatch.Instance.globleRecord!.achv_boxIds);
        Bot.OpenFromMenu("btnAchv");
        Bot.Tap("Panel_ACHV/BtnBattle");
        // Looks only at the battle tab, where 2_1 and 2_4 were claimed.
        Check.That(Rows().All(row => !Completed.Contains(row.achvBean!.hashId)), "claimed achievements are not listed");
        Check.Equal("chest_wood_open", Bot.WaitFor("Panel_ACHV/UIAchvBox/1000").Require<Image>().SpriteName);
    }

    void WinInTheGrass()
    {
        Bot.SeekWildBattle(belowRow: Lane);
        Check.That(Bot.FightToTheEnd(), "the battle is won");
    }

    void CatchOne()
    {
        // The server's count tells whether a throw worked; the loop seeks a new battle until it
        // changes.
        var owned = Server.Player.Monsters.Count;
        while (Server.Player.Monsters.Count == owned)
        {
            Bot.SeekWildBattle(belowRow: Lane);
            Bot.WaitForCommand();
            Bot.Tap(BattleMoves.CatchTab);
            Bot.Fight(() => Bot.Throw(Orb));
            Bot.LeaveBattle();
            // Without this the loop could test a count that does not yet include the catch, and
            // fight once more.
            Bot.WaitForServer();
        }
        // The client learns of the achievement separately, so its own status is awaited too.
        Bot.WaitUntil(() => AchvMan.Instance.getStatus("1_1") == AchvStatus.Done);
    }

    void Claim(string tab, string id)
    {
        Bot.Tap($"Panel_ACHV/{tab}");
        // Rows are read after the tab is tapped, as only active ones are found; First throws if
        // the achievement is not listed.
        var row = Rows().First(row => row.achvBean?.hashId == id);
        Bot.Tap(row.Node.Find("BtnReceive")!);
        Check.Equal(AchvStatus.Reveived, AchvMan.Instance.getStatus(id));
    }

    static bool Marked => Panel_Main.Instance!.Node.FindDeep("btnAchv")!.Find("tips")!.Active;

    /// <summary>
    /// Leaves out rows that exist in the scroll view but are hidden.
    /// </summary>
    static List<AchvItem> Rows() =>
        [.. Sight.Find("Panel_ACHV/scrollView")!.GetAllInChildren<AchvItem>().Where(row => row.Node.ActiveInHierarchy)];
}
