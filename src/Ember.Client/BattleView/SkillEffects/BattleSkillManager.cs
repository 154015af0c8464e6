using Ember.Engine;
using Ember.Engine.Scenes;

namespace Ember.Client.BattleView;

/// <summary>Keeps the skill and condition effects of a battle as its children, each loaded at its first use.</summary>
public sealed class BattleSkillManager : MonoSingleton<BattleSkillManager>
{
    /// <summary>The effects with a second hit that waits for <see cref="sjWait"/>.</summary>
    public IReadOnlyList<string> waitSJSkill { get; } = ["skillfx1235", "skillfx1239", "skillfx1244", "skillfx1250"];
    public bool sjWait { get; set; }

    /// <param name="fl">Runs also when there is no such effect, so that the battle goes on without it.</param>
    public void LoadSkill(string prefabName, Action? fl)
    {
        if (GetPrefab(prefabName) is { } cached)
            Prepare(cached);
        else if (FDABMapping.Instance.Has(ResType.prefab, prefabName))
            LoadResourceManager.Instance.LoadObject(prefabName, Prepare);
        else
        {
            Log.Error($"There is no effect '{prefabName}'");
            fl?.Invoke();
        }

        void Prepare(Node effect)
        {
            effect.SetParent(Node);
            effect.ResetTransform();
            effect.Name = prefabName;
            fl?.Invoke();
        }
    }

    public Node? GetPrefab(string prefabName) => Node.Find(prefabName);

    /// <summary>The cached effect itself, for one play.</summary>
    public SkillFxAnim? GetSkillFxAnim(string fxName)
    {
        if (GetPrefab(fxName) is not { } effect)
            return null;
        foreach (var phase in effect.Children)
            phase.Active = true;
        return effect.Get<SkillFxAnim>()?.SetOnDelete(DeleteSkillFxAnim);
    }

    /// <summary>A copy, since several monsters may show one condition at once.</summary>
    public MonStateFx? GetAbnormalStateFxAnim(string fxName) => GetPrefab(fxName)?.Clone().Get<MonStateFx>();

    public static void DeleteSkillFxAnim(SkillFxAnim anim)
    {
        foreach (var phase in anim.Node.Children)
            (phase.LocalPosition, phase.Active) = (default, false);
    }

    public void UnLoadPrefabs(bool del_battle_res)
    {
        Log.Info("卸载");
        if (del_battle_res)
            LoadResourceManager.Instance.UnLoadABByLikeName("ui_battle");
        Node.DestroyChildren();
        Memory.UnloadUnusedAssets();
    }

    public void UnLoadPrefabs(IEnumerable<string?> prefabNames)
    {
        foreach (var name in prefabNames.Where(name => !string.IsNullOrEmpty(name)))
            GetPrefab(name!)?.DestroyNow();
        Memory.UnloadUnusedAssets();
    }
}
