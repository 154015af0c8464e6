/*
 * Parses a story step's placement text into one entry per actor of the given area, and applies an
 * entry's position to an NPC record.
 */
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>How a step of the story places an actor, written "area:key_shown_dir.x.y_sign,…*area:…".</summary>
sealed record CastEntry(string NameKey, bool Shown, string Position, TaskSignType Sign)
{
    const string Unchanged = "0";

    /// <summary>
    /// For area 3, "3:tom_1_2.10.5" gives tom, shown, direction 2, tile 10,5 and no sign, since the
    /// fourth field is optional.
    /// </summary>
    public static IEnumerable<CastEntry> Of(string cell, GameAreaType area) =>
        from part in cell.Split('*', StringSplitOptions.RemoveEmptyEntries)
        let halves = part.Split(':')
        where Cells.Number(halves[0]) == (int)area
        from entry in halves[1].Split(',')
        let fields = entry.Split('_')
        select new CastEntry(
            fields[0],
            fields[1] == "1",
            fields[2],
            fields.Length > 3 ? (TaskSignType)Cells.Number(fields[3]) : TaskSignType.None
        );

    public void Move(NPCCData npc)
    {
        // "0", or anything but three numbers, leaves the record's own place.
        if (Position != Unchanged && Cells.Numbers(Position, '.') is [var dir, var x, var y])
            (npc.defDirection, npc.tX, npc.tY) = ((RoleDir)dir, x, y);
    }
}
