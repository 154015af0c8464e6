using Ember.Client.Data;
using Ember.Client.Spine;
using Ember.Engine.Scenes;

namespace Ember.Client.Monster;

/// <summary>The aura of a super-evolved species. Each is loaded once, and goes with the node it is put under.</summary>
public sealed class MonSpecialEffect : Component
{
    /// <summary>Null while an aura is on its way.</summary>
    readonly Dictionary<string, Node?> dic_effect = [];

    string CurFxName = "";

    public void SetUpMonFX(Node parent, string monId)
    {
        var name = CurFxName = FixedDataMonster.dic_monsterBean[monId].getFXName();
        ShowCurrent();
        if (name != "" && dic_effect.TryAdd(name, null))
            LoadResourceManager.Instance.LoadObject(name, aura => LoadEnd(parent, aura, name));
    }

    public void ShowEffectState(bool shown) => dic_effect.GetValueOrDefault(CurFxName)?.Active = shown;

    void LoadEnd(Node parent, Node aura, string name)
    {
        if (!parent)
        {
            aura.Destroy();
            return;
        }

        aura.SetParent(parent);
        dic_effect[name] = aura;
        ShowCurrent();
    }

    void ShowCurrent()
    {
        foreach (var (name, aura) in dic_effect)
            aura?.Active = name == CurFxName;
    }
}
