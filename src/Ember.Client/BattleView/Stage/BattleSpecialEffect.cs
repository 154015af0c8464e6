/*
 * Keeps the auras by side and slot, loading each one by the effect name in the monster's table
 * entry. Loading finishes in a callback, so the slot and the component itself may have changed by
 * then.
 */
using System.Numerics;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>The auras at the feet of super-evolved monsters: at most one for each slot.</summary>
public sealed class BattleSpecialEffect : Component
{
    readonly Dictionary<(bool Ours, int Slot), Node> auras = [];

    public void SetUpMonFX(Node? parent, bool ourTeam, int pos_index, string monId, Vector3 worldPos)
    {
        // An unknown monster or an empty effect name leaves the slot as it is, including an aura
        // already there.
        if (FixedDataMonster.Instance.GetBean(monId)?.getBattleFXName() is not { Length: > 0 } name)
            return;
        LoadResourceManager.Instance.LoadObject(
            name,
            aura =>
            {
                // OnDestroy has already emptied the dictionary, so nothing else would ever remove
                // an aura that arrives now.
                if (IsDestroyed)
                {
                    aura.Destroy();
                    return;
                }
                aura.SetParent(parent);
                aura.Position = worldPos;
                // The old aura goes only when its successor is ready, and before the entry is
                // overwritten, which would lose the only reference to it.
                DeleteEffect(ourTeam, pos_index);
                auras[(ourTeam, pos_index)] = aura;
            }
        );
    }

    public void DeleteEffectByTarget(PVETeam target) => DeleteEffect(target.IsOurs, target.Slot);

    public void DeleteEffect(bool ourTeam, int pos_index)
    {
        if (auras.Remove((ourTeam, pos_index), out var aura))
            aura.Destroy();
    }

    public void DeleteEffect()
    {
        foreach (var aura in auras.Values)
            aura.Destroy();
        auras.Clear();
    }

    protected override void OnDestroy() => DeleteEffect();
}
