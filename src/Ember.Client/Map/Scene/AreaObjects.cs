/*
 * Builds an area's objects from the map's records in two passes. The first loads one hidden
 * template for each distinct name, the second clones it for every record that uses it, registers
 * the copy with the map and initialises it. The templates are destroyed once the copies are made.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Creates the interactive objects of the area that the player has entered.</summary>
static class AreaObjects
{
    /// <summary>The trials of these gyms stand only during their step of the story.</summary>
    static readonly Dictionary<(GameAreaType, MutObjType), string> TrialSteps = new()
    {
        [(GameAreaType.In_MA_GYM_L1_Re, MutObjType.EventNode)] = "2122",
        [(GameAreaType.In_TH_GYM_L1_Re, MutObjType.EventNode)] = "2142",
        [(GameAreaType.In_FT_GYM_L1_Re, MutObjType.Push)] = "2183",
    };

    public static async Routine Load(MapManager map)
    {
        // The story step is checked here once, so a later step does not change which records this
        // load creates.
        var records = MapDataDispatch.Instance.mutableObjBaseList.FindAll(isShowObj);
        Dictionary<string, Node?> templates = [];
        foreach (var name in records.Select(TemplateName).Distinct())
            templates[name] = await LoadHidden(name, map.GetContainer());

        foreach (var record in records)
        {
            // A template that could not be loaded is stored as null, and its records are skipped
            // while the rest go on.
            if (templates[TemplateName(record)]?.Clone(map.GetContainer()) is not { } copy)
                continue;

            copy.Active = true;
            var control = copy.Add(new MutableObjControl { fixedData = record });
            map.AddMutObj2(record, control);
            control.Init();
        }

        foreach (var template in templates.Values)
            template?.Destroy();
    }

    /// <summary>
    /// A pair that is not in TrialSteps is shown at any step; an EventNode in In_MA_GYM_L1_Re only
    /// at step 2122.
    /// </summary>
    static bool isShowObj(MutableObjBase record) =>
        !TrialSteps.TryGetValue((MapPlayerDispatch.area_type, record.mType), out var step)
        || step == StoryPlace.CurrentStep();

    static string TemplateName(MutableObjBase record) =>
        string.IsNullOrEmpty(record.assetType) ? record.mType.ToString() : record.assetType;

    static async Routine<Node?> LoadHidden(string name, Node parent)
    {
        if (!FDABMapping.Instance.Has(ResType.prefab, "MO_" + name))
        {
            Log.Warning($"物体{name}加载失败！");
            return null;
        }

        // Turns the loader's callback into something to await; the template is hidden before it is
        // handed on, which is why each copy is activated later.
        return await Wait.For<Node?>(done =>
            LoadResourceManager.Instance.LoadMutObj(
                name,
                template =>
                {
                    template.Active = false;
                    template.SetParent(parent);
                    done(template);
                }
            )
        );
    }
}
