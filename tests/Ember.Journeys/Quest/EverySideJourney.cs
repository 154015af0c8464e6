/*
 * Replays story scenes one try at a time to see that each plays out from wherever it can be set
 * off. Play goes through the server's story list and sends each chosen step to FromEveryTile,
 * FromEverySide or both. These rewind the one shared server and player before each try, so that
 * nothing left by the last try counts, and then hand over to PlayScene, which goes on until no
 * scene or tutorial holds the player.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// Starts each scene from every one of its story tiles, or by a talk from every open side of everyone who can start it.
/// A walk that is blocked logs an error, which fails the journey.
/// </summary>
sealed class EverySideJourney : Journey
{
    /// <summary>
    /// The one step tried by talk even if it has a story tile, and tried again after a lost battle.
    /// PlayScene also checks where its actors stand.
    /// </summary>
    const string StandOff = "2027";

    /// <summary>The scenes from here on are played by the coast's own journey.</summary>
    const string FirstOfTheCoast = "2031";

    /// <summary>Nobody takes a step in it.</summary>
    const string AllotLesson = "2021";
    /// <summary>
    /// Each look waits half a second, so a scene gets 20 looks, 10 seconds of waiting, before the
    /// journey fails.
    /// </summary>
    const int MostLooks = 20;
    static readonly RoleDir[] Sides = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];

    protected internal override float FrameSeconds => 1 / 30f;

    /// <summary>
    /// The step as the client has it, not the server, so the check after a talk shows that the
    /// client has moved on.
    /// </summary>
    static string Step => MainQuestDispatch.QuestMain.sub_id;

    protected internal override void Seed(Player player)
    {
        player.Monsters.Team.Clear();
        player.Adopt("10004", 40);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // TakeWhile ends the list at the first step of the coast, so this relies on the story's
        // order. Where only leaves out single steps and lets the later ones through.
        foreach (
            var step in Server
                .Player.Quests.Story.SkipLast(1)
                .TakeWhile(step => step.Id != FirstOfTheCoast)
                .Where(step => step.Step.targetStep == 0 && step.Id != AllotLesson)
        )
        {
            // The area is the number before the first colon of the first entry between stars:
            // "12:a*13:b" would give 12. Text with no number there throws and ends the journey.
            var area = (GameAreaType)
                int.Parse(step.Step.npc_data.Split('*')[0].Split(':')[0], CultureInfo.InvariantCulture);
            // A step that no tile lists gives the default pair, whose key is 0, so 0 means below
            // that the step has no tile.
            var tile = StoryTiles.Build()[MapAreaType.TM_Wood].FirstOrDefault(each => each.Value.Contains(step.Id)).Key;
            if (tile != 0)
                FromEveryTile(step, tile, area);
            if (tile == 0 || step.Id == StandOff)
                FromEverySide(step, area, afterDefeat: false);
            if (step.Id == StandOff)
                FromEverySide(step, area, afterDefeat: true);
        }
    }

    void FromEveryTile(StoryStep step, int tile, GameAreaType area)
    {
        // Scans x from 0 to 299 and y from 0 to 149 on the client's event map. ToList finishes the
        // scan before the first rewind changes the world it reads.
        var tiles =
            from x in Enumerable.Range(0, 300)
            from y in Enumerable.Range(0, 150)
            where FDTerrainEvent.Instance.GetStoryEventId(x, y) == tile
            select new Place(x, y, MapAreaType.TM_Wood, area);
        foreach (var place in tiles.ToList())
        {
            Log.Info($"Trying {step.Id} from {place}");
            Bot.Rewind(Server, step, place);
            PlayScene(step);
        }
    }

    void FromEverySide(StoryStep step, GameAreaType area, bool afterDefeat)
    {
        var geography = Server.Player.Geography;
        // An area without a town is entered by the link that leads into it; one of the two has to
        // exist.
        var entrance = geography.TownIn(area) ?? geography.Links.Into(area)!;
        // The query below reads the characters now on the client's map and plans from the player's
        // spot, so the scene has to be set first.
        SetScene();
        // Keeps the active characters that carry this step and whose talk begins it, then those of
        // their four sides that can be walked to from the player's spot without leaving the area.
        // A walled-off side has no plan and drops out.
        var spots =
            from npc in RoleManager.Instance.rcCurrNPCs.Values
            where
                npc.Node.Active && npc.fixedData.extendData!._mainSubQuestIds.Contains($"{step.Quest.hashId}#{step.Id}")
            where QuestManager.Instance.dicQuestBase[step.Id].BeginsOnTalkWith(npc)
            from side in Sides
            let tile = (X: npc.tX + side.Offset().X, Y: npc.tY + side.Offset().Y)
            where Pathfinder.Plan(Spot.OfPlayer, spot => spot.Area == area && spot.Tile == tile) is not null
            select (npc.nameKey, tile, side);
        // The list holds names and tiles rather than characters and is complete before the loop,
        // because each try rewinds the world that they were read from.
        foreach (var (key, tile, side) in spots.ToList())
        {
            Log.Info($"Trying {step.Id} from {side} of {key}");
            SetScene();
            // The player has to face the character for OK to reach them: on the upper side they
            // look down.
            Bot.Put(Server, entrance with { X = tile.X, Y = tile.Y, Dir = side.Opposite() });
            Bot.Tap(WalkingMoves.OkButton);
            PlayScene(step);
            // PlayScene also returns if the talk started nothing, so only a changed step shows
            // that the scene was played.
            Check.That(Step != step.Id, $"{step.Id} ends");
        }

        void SetScene()
        {
            Bot.Rewind(Server, step, afterDefeat ? entrance with { X = 84, Y = 100 } : entrance);
            if (afterDefeat)
                Lose();
        }
    }

    void PlayScene(StoryStep step)
    {
        // These checks look at moments inside the scene, so they come before the general loop
        // plays it to its end.
        if (step.Id == StandOff)
            StandBesideTheWarden();
        PlayScene();
    }

    /// <summary>
    /// However the stand-off begins, its first words find the player at the Warden's left, and its battle finds the
    /// pupil on his other side, where the next scene has her.
    /// </summary>
    void StandBesideTheWarden()
    {
        Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next), what: "the first words of the stand-off");
        var warden = Cast(NPCNameKey.Zoe);
        // With the Warden at (50, 40), the player has to be at (49, 40) and the pupil at (48, 40),
        // which puts the player between them.
        Check.Equal((warden.tX - 1, warden.tY), Tile(PlayerControl.Instance), "The player's tile as the talk begins");
        // The condition acts as well as asks: each poll lets the interruption deal with an open
        // dialog, and the wait ends only when there was none to handle and the battle is on.
        Bot.WaitUntil(() => !new DialogInterruption().Handle(Bot) && Bot.IsInBattle, what: "the battle");
        Check.Equal((warden.tX - 2, warden.tY), Tile(Cast(NPCNameKey.Yaoyao)), "The pupil's tile in the battle");

        // Single throws if the name is missing from the map or is there twice.
        static NPCBase Cast(string key) => RoleManager.Instance.rcCurrNPCs.Values.Single(npc => npc.nameKey == key);
        static (int, int) Tile(RoleBase actor) => (actor.tX, actor.tY);
    }

    void PlayScene()
    {
        // Looks at least twice, since a scene may not yet hold the player at the first look.
        for (var looks = 0; looks < 2 || QuestBase.move_status || Bot.IsInTutorial; looks++)
        {
            Check.That(looks < MostLooks, "the scene ends");
            Bot.Wait(0.5f);
            new TutorialInterruption().Handle(Bot);
            Bot.RegainControl();
        }
    }

    void Lose()
    {
        Bot.WaitUntil(() => !new DialogInterruption().Handle(Bot) && Bot.IsInBattle, what: "the battle");
        Bot.WaitForBattle();
        Server.Arrange(player => player.OutclassInBattle());
        // The overload without a step leaves out the stand-off's position checks, which belong to
        // the try after the defeat.
        PlayScene();
    }
}
