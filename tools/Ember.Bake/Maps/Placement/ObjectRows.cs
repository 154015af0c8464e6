using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Turns an area's chests and objects into records.</summary>
public static class ObjectRows
{
    public static MutableObjArea Of(Area area, Story story) =>
        new()
        {
            mapArea = area.Map,
            gameArea = area.Id,
            mutObjList = [.. area["chests"].Select(Chest), .. area["objects"].Select(entry => Read(entry, story))],
        };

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

    static MutableObjBase Chest(Entry chest) =>
        new()
        {
            mType = MutObjType.Collect,
            idInArea = chest.Only("id", "at", "reward", "hidden")["id"].Int,
            defX = chest["at"].Cell.X,
            defY = chest["at"].Cell.Y,
            Hide = chest["hidden"].Flag,
        };

    static MutableObjBase Read(Entry entry, Story story) =>
        new()
        {
            mType = entry
                .Only("kind", "at", "look", "picture", "passable", "text", "step", "item", "entries")["kind"]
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
        };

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
