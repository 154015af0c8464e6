/*
 * Reads each npc entry of an area into a row, checking its keys on the way. A patrol is stored
 * apart in a list shared by all areas, and the row keeps only its index, so one instance must read
 * all areas before the list is written out. The optional roles are applied in a fixed order on top
 * of the plain row. Gifts go to a table of their own and need no instance.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Turns the areas' npcs into records, and gathers their patrols.</summary>
public sealed class NpcRows(Story story)
{
    /// <summary>The first path is the empty one of those who stand still.</summary>
    public List<MoveCtrlNode> Paths { get; } = [new()];

    public static IEnumerable<CF_MapNPCBean> Gifts(Area area) =>
        from npc in area["npcs"]
        where npc["gift"].Exists
        select new CF_MapNPCBean
        {
            gameArea = area.Id,
            npckey = npc["key"].Text,
            bouns = npc["gift"].Only("reward", "says")["reward"].Text,
        };

    /// <summary>
    /// A key must be unique within its area only; the error points to the last of the twins.
    /// </summary>
    public NPCArea Of(Area area) =>
        area["npcs"].GroupBy(npc => npc["key"].Text).FirstOrDefault(twins => twins.Count() > 1) is { } twins
            ? throw twins.Last().Wrong($"{twins.Key} is already in this area")
            : new() { gameArea = area.Id, npccDatas = [.. area["npcs"].Select(npc => Read(npc, area))] };

    NPCCData Read(Entry npc, Area area)
    {
        npc.Only(
            "key",
            "look",
            "at",
            "faces",
            "patrol",
            "says",
            "later",
            "gift",
            "offers",
            "trainer",
            "blockade",
            "steps"
        );
        // The first action holds from the prologue on. Each "later" entry is named after a step
        // and takes effect once the step before it is over: with steps a, b, c, an entry "c" gets
        // the full id of b. An entry for the very first step falls back to that step itself.
        var row = new NPCCData
        {
            mapArea = area.Map,
            gameArea = area.Id,
            tX = npc["at"].Cell.X,
            tY = npc["at"].Cell.Y,
            type = npc["look"].As<NPCType>(),
            nameKey = npc["key"].Text,
            defDirection = npc["faces"].Or(RoleDir.down),
            terrainCheck = TerrainCheck.Grass,
            questActions =
            [
                Action(story.Prologue, npc["says"], npc),
                .. npc["later"].Members.Select(later => Action(story.Before(later.Name, later), later, npc)),
            ],
        };

        // The count is taken before the path is added, so it is the new path's index: the first
        // patrol gets 1, as 0 is the empty path. The patrol also overrides "faces".
        if (npc["patrol"].Given is { } patrol)
        {
            (row.defDirection, row.defAction) = (RoleDir.nullDir, Paths.Count);
            Paths.Add(new() { playStyle = PlayStyle.Loop, moveDatas = [.. patrol.Items.Select(Leg)] });
        }
        if (npc["steps"].Given is { } steps)
        {
            row.roleFunType = RoleFunType.Task;
            row.extendData!._mainSubQuestIds = [.. steps.Items.Select(step => story.FullId(step["step"]))];
        }
        // Steps, trainer and blockade all set the same role field, so where an npc has more than
        // one, the later block here decides.
        if (npc["trainer"].Given?.Only("sight", "challenge") is { } trainer)
        {
            (row.roleFunType, row.horizon) = (RoleFunType.Fight, trainer["sight"].Int);
            row.extendData!._beforeBattle = trainer["challenge"].Int;
        }
        if (npc["blockade"].Given?.Only("watches", "reach", "back", "until") is { } blockade)
        {
            (row.roleFunType, row.horizon) = (RoleFunType.Blockade, blockade["reach"].Int);
            (row.blockadeDir, row.playerReturnDir) = (
                blockade["watches"].As<RoleDir>(),
                blockade["back"].As<RoleDir>()
            );
            // The blockade stands from the prologue until the step named by "until".
            row.blockadeNPC.subBlockades =
            [
                new() { appearQuest = story.Prologue, finishQuest = story.FullId(blockade["until"]) },
            ];
        }
        return row;
    }

    /// <summary>
    /// Offers and the gift's line are repeated in every action of the npc. Without a gift the line
    /// is 0, but a gift without "says" is refused.
    /// </summary>
    static QuestAction Action(string after, Entry says, Entry npc) =>
        new()
        {
            questId = after,
            subAction = new()
            {
                _defDialog = says.Int,
                _beforePresented = npc["gift"].Given?["says"].Int ?? 0,
                _functions = [.. npc["offers"].Items.Select(function => function.Int)],
            },
        };

    /// <summary>"left 3" walks three tiles; "left 3s" looks that way for three seconds.</summary>
    static MoveCtrlData Leg(Entry leg) =>
        leg.Text.Split(' ') is [var way, var amount] && int.TryParse(amount.TrimEnd('s'), out var count)
            ? amount.EndsWith('s')
                ? new(leg.Named<RoleDir>(way), 0, count)
                : new(leg.Named<RoleDir>(way), count, 0)
            : throw leg.Wrong("a leg is a direction and a number of tiles or seconds");
}
