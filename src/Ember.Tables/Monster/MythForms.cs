/*
 * Lists the mythical monsters' two forms as string ids, one row per element from 1 to 10, and
 * offers the same pairs without repeats.
 */
namespace Ember.Tables.Monster;

/// <summary>The normal and the super-evolved form of each mythical monster, by the element that stands for it.</summary>
public static class MythForms
{
    public static readonly IReadOnlyList<(int Element, string Normal, string Super)> ByElement =
    [
        (1, $"{MythsIds.WoodId}", "11004"),
        (2, $"{MythsIds.WaterId}", "11005"),
        (3, $"{MythsIds.WindId}", "11007"),
        (4, $"{MythsIds.FireId}", "11006"),
        (5, $"{MythsIds.MachineId}", "11008"),
        (6, $"{MythsIds.ThunderId}", "11009"),
        (7, $"{MythsIds.SoilId}", "11010"),
        (8, $"{MythsIds.FightId}", $"{MythsIds.TimeSpaceId}"),
        (9, $"{MythsIds.FightId}", $"{MythsIds.TimeSpaceId}"),
        (10, $"{MythsIds.FightId}", $"{MythsIds.TimeSpaceId}"),
    ];

    /// <summary>
    /// Tuples compare by value, so the identical pairs of elements 8, 9 and 10 merge and ten rows
    /// yield eight pairs.
    /// </summary>
    public static IEnumerable<(string Normal, string Super)> All =>
        ByElement.Select(form => (form.Normal, form.Super)).Distinct();
}
