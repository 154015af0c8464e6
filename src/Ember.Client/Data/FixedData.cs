using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>The components of the long-lived node "FixedData".</summary>
public static class FixedData
{
    public static TableStore Tables => new(Runtime.Current.Assets.Folder);

    /// <summary>
    /// The shared indexes load in this order, the items first and the monster AI early; then those that lie beside the
    /// one room that reads them, by name, the recipes among them. None of those reads another of them.
    /// </summary>
    public static void AddTo(Node node)
    {
        node.Add<FDAreaName>();
        node.Add<FixedDataItem>();
        node.Add<FixedDataMonster>();
        node.Add<FDSBookLearnLimit>();
        node.Add<FixedDataSkills>();
        node.Add<FixedDataDialogDefault>();
        node.Add<FixedDataQuest>();
        node.Add<FDQuestEventIds>();
        node.Add<FDSEvoSettings>();
        node.Add<FDAttrRestraint>();
        node.Add<FDMonsterAI>();
        node.Add<FDItemExtra>();
        node.Add<FDShopGpadPotion>();
        node.Add<FDSetsAllServer>();
        node.Add<FDFuben1>();
        node.Add<FDSpeciesStrength>();
        node.Add<FDRegionEncoMon>();

        var shared = node.Components.Select(index => index.GetType()).ToHashSet();
        foreach (
            var index in typeof(FixedData)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && IsIndex(type) && !shared.Contains(type))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
        )
            node.Add((Component)Activator.CreateInstance(index)!);
    }

    /// <summary>An index derives from <see cref="TableSingleton{T}"/>, directly or through a shared base of its kind.</summary>
    static bool IsIndex(Type type)
    {
        for (var parent = type.BaseType; parent is not null; parent = parent.BaseType)
            if (parent.IsGenericType && parent.GetGenericTypeDefinition() == typeof(TableSingleton<>))
                return true;
        return false;
    }
}
