using System.Globalization;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// Starts each scene of a stretch of the story from every one of its story tiles, or by a talk from every open side of
/// everyone who can start it. A walk that is blocked logs an error, which fails the journey, and each scene ends with
/// client and server on the same tile. Where each start left the player is printed, a line a scene.
/// </summary>
abstract class SidesJourney : Journey
{
    const string StandOff = "2027";

    /// <summary>Nobody takes a step in it.</summary>
    const string AllotLesson = "2021";
    const int MostLooks = 20;
    static readonly Interruption[] Interruptions =
    [
        .. Discover.Subclasses<Interruption>().Select(type => (Interruption)Activator.CreateInstance(type)!),
    ];
    static readonly RoleDir[] Sides = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];

    /// <summary>The first step played.</summary>
    protected abstract string From { get; }

    /// <summary>The step at which the stretch ends, not played itself; none plays on to the end.</summary>
    protected abstract string? Until { get; }

    /// <summary>Steps begun by a talk that the player's own doings end, such as a lesson in fishing.</summary>
    protected virtual IReadOnlyList<string> EndedLater => [];

    /// <summary>
    /// Whether a talk with anyone whom a step names ends it. Elsewhere some of them only chat or give a hint, and where
    /// a step stays is printed instead.
    /// </summary>
    protected virtual bool TalksEndSteps => false;

    /// <summary>The team's level, high enough to win every battle of the stretch at once.</summary>
    protected virtual int TeamLevel => 40;

    protected internal override float FrameSeconds => 1 / 30f;

    static string Step => MainQuestDispatch.QuestMain.sub_id;

    protected internal override void Seed(Player player)
    {
        player.Monsters.Team.Clear();
        player.Adopt("10004", TeamLevel);
        // At the top level, so that a scene's reward, paid once a start, brings no level-up card.
        player.SetRoleLevel(player.Tables.Rows(GameTables.RoleLevel)[^1].level);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        var story = Server.Player.Quests.Story;
        foreach (
            var step in story
                .SkipLast(1)
                .SkipWhile(step => step.Id != From)
                .TakeWhile(step => step.Id != Until)
                .Where(step => step.Step.targetStep == 0 && step.Id != AllotLesson)
        )
        {
            var ends = new List<string>();
            var tiles = TilesOf(step.Id);
            try
            {
                foreach (var place in tiles)
                {
                    Log.Info($"Trying {step.Id} from {place}");
                    ends.Add($"({place.X}, {place.Y})");
                    Bot.Rewind(Server, step, place);
                    PlayScene(step);
                    ends[^1] += $" {Ending()}";
                }
                if ((tiles.Count == 0 && BegunByTalk(step)) || step.Id == StandOff)
                    FromEverySide(step, afterDefeat: false, ends);
                if (step.Id == StandOff)
                    FromEverySide(step, afterDefeat: true, ends);
            }
            finally
            {
                if (ends.Count > 0)
                    Console.WriteLine($"{step.Id}: {string.Join("; ", ends)}");
            }
        }
    }

    /// <summary>Whether the step has a scene, and someone whom it names to begin it.</summary>
    static bool BegunByTalk(StoryStep step) =>
        step.Step.npc_data != "" && QuestManager.Instance.dicQuestBase.ContainsKey(step.Id);

    /// <summary>The tiles of the whole world that start a step, each with the area it lies in.</summary>
    List<Place> TilesOf(string id)
    {
        var bounds = Server.Player.Tables.Rows(GameTables.AreaBounds);
        return
        [
            .. from map in StoryTiles.Build()
            from tile in map.Value
            where tile.Value.Contains(id)
            let terrain = Server.Player.Geography.TerrainOf(map.Key)
            from area in bounds.Where(each => each.mapArea == map.Key)
            from x in Enumerable.Range(area.minX, area.maxX - area.minX + 1)
            from y in Enumerable.Range(area.minY, area.maxY - area.minY + 1)
            where terrain.At(x, y, TerrainLayer.Story) == tile.Key
            // Where areas overlap, the tile is the smallest one's.
            group (area, x, y, map.Key) by (x, y) into same
            let inner = same.MinBy(each => (each.area.maxX - each.area.minX) * (each.area.maxY - each.area.minY))
            select new Place(inner.x, inner.y, inner.Key, inner.area.gameArea),
        ];
    }

    void FromEverySide(StoryStep step, bool afterDefeat, List<string> ends)
    {
        var area = (GameAreaType)
            int.Parse(step.Step.npc_data.Split('*')[0].Split(':')[0], CultureInfo.InvariantCulture);
        var geography = Server.Player.Geography;
        var entrance = geography.TownIn(area) ?? geography.Links.Into(area)!;
        SetScene();
        var spots =
            from npc in RoleManager.Instance.rcCurrNPCs.Values
            where
                npc.Node.Active && npc.fixedData.extendData!._mainSubQuestIds.Contains($"{step.Quest.hashId}#{step.Id}")
            where QuestManager.Instance.dicQuestBase[step.Id].BeginsOnTalkWith(npc)
            from side in Sides
            let tile = (X: npc.tX + side.Offset().X, Y: npc.tY + side.Offset().Y)
            where Pathfinder.Plan(Spot.OfPlayer, spot => spot.Area == area && spot.Tile == tile) is not null
            select (npc.nameKey, tile, side);
        foreach (var (key, tile, side) in spots.ToList())
        {
            Log.Info($"Trying {step.Id} from {side} of {key}");
            ends.Add($"({tile.X}, {tile.Y}) {side} of {key}");
            SetScene();
            Bot.Put(Server, entrance with { X = tile.X, Y = tile.Y, Dir = side.Opposite() });
            // A word that the arrival brings, as from someone who only chats, is heard out first.
            RegainControl();
            Bot.Tap(WalkingMoves.OkButton);
            PlayScene(step);
            if (Step == step.Id && !EndedLater.Contains(step.Id))
            {
                Check.That(!TalksEndSteps, $"{step.Id} ends after a talk with {key}");
                ends[^1] += " stays";
            }
            ends[^1] += $" {Ending()}";
        }

        void SetScene()
        {
            Bot.Rewind(Server, step, afterDefeat ? entrance with { X = 84, Y = 100 } : entrance);
            if (afterDefeat)
                Lose();
        }
    }

    /// <summary>Where the scene left the player, which the server must have too.</summary>
    string Ending()
    {
        Bot.WaitForArrival();
        Bot.WaitForServer();
        var there = Server.Player.Place;
        Check.Equal(
            (there.Map, there.X, there.Y),
            (MapPlayerDispatch.map_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY),
            "The server's tile against the client's"
        );
        return $"ends at ({there.X}, {there.Y})";
    }

    void PlayScene(StoryStep step)
    {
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
        Check.Equal((warden.tX - 1, warden.tY), Tile(PlayerControl.Instance), "The player's tile as the talk begins");
        Bot.WaitUntil(() => !new DialogInterruption().Handle(Bot) && Bot.IsInBattle, what: "the battle");
        Check.Equal((warden.tX - 2, warden.tY), Tile(Cast(NPCNameKey.Yaoyao)), "The pupil's tile in the battle");

        static NPCBase Cast(string key) => RoleManager.Instance.rcCurrNPCs.Values.Single(npc => npc.nameKey == key);
        static (int, int) Tile(RoleBase actor) => (actor.tX, actor.tY);
    }

    void PlayScene()
    {
        for (
            var looks = 0;
            looks < 2 || QuestBase.move_status || QuestBase.storying is { IsPlaying: true } || Bot.IsInTutorial;
            looks++
        )
        {
            Check.That(looks < MostLooks, "the scene ends");
            Bot.Wait(0.5f);
            new TutorialInterruption().Handle(Bot);
            RegainControl();
        }
    }

    /// <summary>As the bot does, and pages on through what the player thinks aloud and the notes that follow.</summary>
    void RegainControl()
    {
        for (var limit = Time.Now + Bot.Patience; !Bot.CanWalk; Bot.Step())
        {
            if (Bot.CanTap(DialogMoves.ThoughtNext))
                Bot.Tap(DialogMoves.ThoughtNext);
            else if (QuestBase.storying is { IsPlaying: true } && Bot.CanTap(DialogMoves.NoteAccept))
                Bot.Tap(DialogMoves.NoteAccept);
            else if (PlayerControl.Instance.bMove || !Interruptions.Any(each => each.Handle(Bot)))
            {
                Check.That(Time.Now < limit, $"the controls come back at {Spot.OfPlayer}");
                continue;
            }
            limit = Time.Now + Bot.Patience;
        }
    }

    void Lose()
    {
        Bot.WaitUntil(() => !new DialogInterruption().Handle(Bot) && Bot.IsInBattle, what: "the battle");
        Bot.WaitForBattle();
        Server.Arrange(player => player.OutclassInBattle());
        PlayScene();
    }
}
