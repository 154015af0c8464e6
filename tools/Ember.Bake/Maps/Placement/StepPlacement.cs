using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>Writes into each main-quest step where it puts its cast while it runs, and whom it leaves behind.</summary>
public static class StepPlacement
{
    public static void Apply(IEnumerable<Area> areas, Story story)
    {
        var casts =
            from area in areas
            from npc in area["npcs"]
            from step in npc["steps"].Items
            select (Area: area, Npc: npc, Step: step.Only("step", "at", "faces", "sign", "hidden", "stays", "staysAt"));
        foreach (var cast in casts.GroupBy(each => story.RowOf(each.Step["step"])))
        {
            cast.Key.npc_data = Join(cast, During);
            // The client gives up at the first listed NPC that it has already placed, so the last to be placed comes first.
            cast.Key.npc_data2 = Join(cast.Where(each => each.Step["stays"].Flag).Reverse(), After);
        }
    }

    static string Join(IEnumerable<(Area Area, Entry Npc, Entry Step)> cast, Func<Entry, Entry, string> describe) =>
        string.Join(
            '*',
            cast.GroupBy(each => each.Area.Id, each => describe(each.Npc, each.Step))
                .Select(area => $"{(int)area.Key}:{string.Join(',', area)}")
        );

    static string During(Entry npc, Entry step) =>
        $"{npc["key"].Text}_{(step["hidden"].Flag ? 0 : 1)}_"
        + $"{Position(step["faces"].Or(npc["faces"].Or(RoleDir.down)), step["at"].Given ?? npc["at"])}_"
        + (int)step["sign"].Or(TaskSignType.None);

    static string After(Entry npc, Entry step) =>
        $"{npc["key"].Text}_1_{Position(npc["faces"].Or(RoleDir.down), step["staysAt"].Given ?? step["at"].Given ?? npc["at"])}";

    static string Position(RoleDir dir, Entry at) => $"{(int)dir}.{at.Cell.X}.{at.Cell.Y}";
}
