namespace Ember.Client.Monster;

/// <summary>
/// One way to raise a monster, as the details panel offers it. <see cref="Replaces"/> says whether the panel takes
/// the details' place, to return to them when it closes, or opens over them. A null type is the equipment view
/// that lies in the details panel itself.
/// </summary>
public sealed record GrowthEntry(string Key, string Icon, GameUIType? Panel, bool Replaces)
{
    public static readonly IReadOnlyList<GrowthEntry> All =
    [
        new("growth_train", "items/icon_effort_all", GameUIType.Panel_AbilityModify, true),
        new("growth_temper", "items/icon_temper_card", GameUIType.Panel_TemperModify, false),
        new("growth_feed", "items/icon_treat_2", GameUIType.Panel_EatFruits, true),
        new("growth_evolve", "items/icon_evo_fire", GameUIType.Panel_MonEvo, true),
        new("growth_dawn", "items/icon_dawn_stone", GameUIType.Panel_MonDawn, true),
        new("growth_equip", "items/icon_charm_all", null, false),
        new("growth_merge", "items/icon_merge_stone", GameUIType.Panel_MonMerge, false),
    ];
}
