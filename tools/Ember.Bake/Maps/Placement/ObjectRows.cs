/*
 * Turns chests and other objects into one list of records per area, and chest rewards into a
 * separate table. A chest's record and its reward are tied together by area and id, so both must
 * read the same "id". Optional texts become empty strings, whereas missing required values stop
 * the bake with an error at the entry. Chest locks and object puzzles go through the same check.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Turns an area's chests and objects into records.</summary>
public static class ObjectRows
{
    /// <summary>The slots of the number lock's display.</summary>
    const int NumberLockSlots = 8;

    public static MutableObjArea Of(Area area, Story story) =>
        new()
        {
            mapArea = area.Map,
            gameArea = area.Id,
            mutObjList = [.. area["chests"].Select(Chest), .. area["objects"].Select(entry => Read(entry, story))],
        };

    /// <summary>
    /// Grouping by id serves to find duplicates: an id used once yields its reward, and one used
    /// twice in an area is refused at the last chest that has it.
    /// </summary>
    public static IEnumerable<CF_MapItemsBean> Rewards(Area area) =>
        area["chests"]
            .GroupBy(chest => chest["id"].Int)
            .Select(twins => new CF_MapItemsBean
            {
                gameArea = area.Id,
                AreaId = twins.Key,
                bouns =
                    twins.Count() == 1 ? twins.Single()["reward"].Text : throw twins.Last().Wrong("its id is taken"),
            });

    /// <summary>
    /// The lock may be left out, which gives an empty puzzle. As a number lock "1234" passes, while
    /// "102" fails for its zero and "123456789" for its ninth digit.
    /// </summary>
    static MutableObjBase Chest(Entry chest) =>
        new()
        {
            mType = MutObjType.Collect,
            idInArea = chest.Only("id", "at", "reward", "hidden", "lock")["id"].Int,
            defX = chest["at"].Cell.X,
            defY = chest["at"].Cell.Y,
            Hide = chest["hidden"].Flag,
            puzzle = Puzzle(chest["lock"]),
        };

    /// <summary>
    /// The step is stored by its own id here, not by the full id with the quest in front, which the
    /// appearance field uses. Every object appears from the prologue on.
    /// </summary>
    static MutableObjBase Read(Entry entry, Story story) =>
        new()
        {
            mType = entry
                .Only("kind", "at", "look", "picture", "passable", "text", "step", "item", "entries", "puzzle")["kind"]
                .As<MutObjType>(),
            defX = entry["at"].Cell.X,
            defY = entry["at"].Cell.Y,
            assetType = entry["look"].Given?.Text ?? "",
            defShow = entry["picture"].Given?.Text ?? "",
            bTrigger = entry["passable"].Flag,
            // What is walked on lies behind whoever stands on it.
            depthOffset = entry["passable"].Flag ? 5 : 0,
            tipsKey = entry["text"].Given?.Text ?? "",
            taskID = entry["step"].Given is { } step ? story.RowOf(step).hashId : "",
            itemID = entry["item"].Given?.Text ?? "",
            taskIdAppear = story.Prologue,
            eventDatas = [.. entry["entries"].Items.Select(EventEntry)],
            puzzle = Puzzle(entry["puzzle"]),
        };

    /// <summary>A puzzle by name, or the digits of a number lock.</summary>
    static string Puzzle(Entry puzzle) =>
        puzzle.Given?.Text switch
        {
            null => "",
            "arrows" or "animals" => puzzle.Text,
            { Length: > 0 and <= NumberLockSlots } digits when digits.All(char.IsAsciiDigit) && !digits.Contains('0') =>
                digits,
            _ => throw puzzle.Wrong($"a puzzle is arrows, animals, or up to {NumberLockSlots} digits from 1 to 9"),
        };

    /// <summary>
    /// Only "when", "event" and "action" are required; both states fall back to 0 and the data to
    /// an empty string.
    /// </summary>
    static MOEventData EventEntry(Entry entry) =>
        new()
        {
            handleState =
                entry.Only("state", "when", "event", "action", "data", "toState", "show")["state"].Given?.Int ?? 0,
            handleType = entry["when"].As<MOEventHandleType>(),
            mType = entry["event"].Text,
            actionType = entry["action"].As<MoHandleType>(),
            handleData = entry["data"].Given?.Text ?? "",
            toState = entry["toState"].Given?.Int ?? 0,
            showAction = entry["show"].Flag,
        };
}
