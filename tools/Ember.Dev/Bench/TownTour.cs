using Ember.Engine.Platform;
using Ember.Engine.Widgets;
using Ember.Journeys.Battle;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Journeys.UI;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Dev.Bench;

/// <summary>
/// Through the busiest town, a house, the next route, every page of the menu with 500 monsters in storage, and a
/// battle with the heaviest skills.
/// </summary>
/// <remarks>
/// The town is Vanehill, whose frames cost the most of all the towns' when each was walked through: it has rain over
/// the whole screen, as only Drizzle Hollow has besides, and more people, props and draw calls than that one.
/// </remarks>
sealed class TownTour() : Tour(new(160, 60, MapAreaType.TM_Wind, Town))
{
    public const string Standing = "standing";
    public const string Walking = "walking";
    public const string Fighting = "fighting";

    const GameAreaType Town = GameAreaType.Tw_WI_T3_Re;
    const int Stored = 500;

    /// <summary>
    /// Daybreak, Reaping Moon, Lighthouse Beam and Haymaker: of the skills that leave their user free to go on
    /// fighting, those whose effects cover the most of the screen over their course, as <see cref="WeighCommand"/> finds.
    /// </summary>
    static readonly string[] HeaviestSkills = ["1023", "1500", "1503", "1262"];

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        var species = player.Tables.Rows(GameTables.Monster);
        for (var i = 0; player.Monsters.Storage.Count < Stored; i++)
            player.Adopt(species[i % species.Count].hashId, 1 + i * 7 % 60);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Wait(3);
        Leg = Standing;
        Bot.Wait(2);

        Beside(
            Walking,
            () =>
            {
                Bot.WalkTo(182, 59);
                Bot.WalkTo(150, 68);
            }
        );

        Leg = "the changes of area";
        foreach (var area in (GameAreaType[])[GameAreaType.In_WI_T3_H2_L1, Town, GameAreaType.Ra_WI_F1_A1, Town])
            Bot.GoTo(area);

        BrowseMonsters();
        BrowseMenu();
        Fight();
    }

    void BrowseMonsters()
    {
        Bot.UnfoldMenu();
        Visit("Panel_Main/btnTeam");
        Visit(MonsterMoves.SlotPath(1), back: "Panel_MDetails/btnBack");
        Visit("btnHandBook");
        var list = Bot.WaitFor("Panel_MonStorage/scrollView").Require<ListView>();
        Input.Feed.PointerMove(list.WorldRect.Center);
        Bot.WaitUntil(() =>
        {
            Input.Feed.Wheel(-1);
            return list.CellOf(Stored - 1) != null;
        });
        Bot.Tap("Panel_MonStorage/btnBack");
        Bot.Tap("Panel_Monster/btnBack");
    }

    void BrowseMenu()
    {
        foreach (var page in (string[])["btnBag", "btnJournal", "btnHandbook"])
        {
            Bot.UnfoldMenu();
            Visit($"Panel_Main/{page}", back: "btnBack");
        }
        Bot.FoldMenu();
        Visit("Panel_Main/btnMap", back: "btnBack");
        Visit("btn_profile");
        Visit("Panel_PersonalInfo/btnSettings");
        for (; !Bot.CanWalk; Bot.Wait(0.5f))
            Bot.Press(Key.Back);
    }

    void Visit(string button, string? back = null)
    {
        Leg = button;
        Bot.WaitUntil(() => Bot.CanTap(button));
        Moments.Tapping(button);
        Bot.Tap(button);
        Bot.Wait(0.6f);
        if (back != null)
            Bot.Tap(back);
    }

    void Fight()
    {
        Leg = "the battle's entry";
        Field(Make(Cindlamb, 30, HeaviestSkills));
        Stage(new(BattleKind.Wild, [Make(Drizzlet, 100, LimberUp)]));

        Beside(
            Fighting,
            () =>
            {
                foreach (var skill in BattleMoves.Usable(MonsterMoves.Member(1)))
                {
                    Bot.UseSkill(skill);
                    Bot.WaitForCommand();
                }
            }
        );

        Leg = "the battle's end";
        Bot.Fight(() => Bot.Tap(BattleMoves.RunTab));
        Bot.LeaveBattle();
    }
}
