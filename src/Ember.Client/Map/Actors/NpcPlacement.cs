/*
 * Turns a freshly cloned NPC into the one its record describes: place, facing, path, role
 * components, visibility and ground effect. RoleManager.LoadArea calls it a frame after cloning.
 */
using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Makes a fresh NPC what its record says.</summary>
static class NpcPlacement
{
    public static void Apply(NPCCData record, NPCBase npc)
    {
        var map = MapManager.Instance;
        if (record.specNpcLayer != 0)
            npc.SetLayer(record.specNpcLayer);
        // Reads the layer to work out the world position, so the layer has to be set before it.
        npc.SetRolePoint(record.tX, record.tY);
        npc.SetDirection(record.defDirection);
        npc.defMoveNode = FixedDataNPCMove.moveDatas?.ElementAtOrDefault(record.defAction)?.Clone();
        (npc.nameKey, npc.fixedData) = (record.nameKey, record);

        // A Blockade with a horizon of 0 gets no component, while a Fight gets its BattleSearch at
        // any horizon.
        if (record is { roleFunType: RoleFunType.Blockade, horizon: > 0 })
            npc.Node.Add(new BlockTheWay { horizon = record.horizon, blockadeDir = record.blockadeDir });
        else if (record.roleFunType == RoleFunType.Fight)
            npc.Node.Add(new BattleSearch { horizon = record.horizon });

        npc.Node.Active = record.loadActive;
        npc.SetTaskSign(record.taskSign);
        if (
            record.terrainCheck == TerrainCheck.Grass
            && map.NPCCheckTerrainEvent(record.tX, record.tY, StepEvent.Grass)
        )
            map.PlayFCEffect(StepEvent.Grass, npc);
        else if (record.terrainCheck == TerrainCheck.QianTan)
            map.PlayShuihuaEffectNPC(npc);
    }
}
