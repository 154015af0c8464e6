using System.Numerics;
using Ember.Client.Data;
using Ember.Engine.Scenes;

namespace Ember.Client.Monster;

/// <summary>The aura of a super-evolved species. Each is loaded once, and goes with the node it is put under.</summary>
public sealed class MonSpecialEffect : Component
{
    const string MythAura = "ufx_shenshou";
    const float AuraScale = 350;

    /// <summary>Null while an aura is on its way.</summary>
    readonly Dictionary<string, Node?> dic_effect = [];

    string CurFxName = "";

    public void SetUpMonFX(Node parent, string monId, GameUIType uiType)
    {
        var name = CurFxName = FixedDataMonster.dic_monsterBean[monId].getFXName();
        ShowCurrent();
        if (name != "" && dic_effect.TryAdd(name, null))
            LoadResourceManager.Instance.LoadObject(name, aura => LoadEnd(parent, aura, name, uiType));
    }

    public void ShowEffectState(bool shown) => dic_effect.GetValueOrDefault(CurFxName)?.Active = shown;

    /// <summary>Where an aura stands under its parent in a panel; null where it keeps its own place.</summary>
    public static Vector2? PlaceOf(string name, GameUIType uiType) =>
        uiType switch
        {
            GameUIType.Panel_MDetails => new(-30, 24),
            GameUIType.Panel_MIndexDetails => name == MythAura ? new(-299, -23) : new(-299, -89),
            GameUIType.Panel_SuperEvo or GameUIType.Panel_MythsDirectBuy => new(0, 30),
            _ => null,
        };

    void LoadEnd(Node parent, Node aura, string name, GameUIType uiType)
    {
        if (!parent)
        {
            aura.Destroy();
            return;
        }

        aura.SetParent(parent);
        foreach (var part in aura.Children)
            part.Active = true;
        if (PlaceOf(name, uiType) is { } place)
            aura.LocalXY = place;
        aura.LocalScale = new(AuraScale);
        dic_effect[name] = aura;
        ShowCurrent();
    }

    void ShowCurrent()
    {
        foreach (var (name, aura) in dic_effect)
            aura?.Active = name == CurFxName;
    }
}
