/*
 * Keeps the list of actors that answers who blocks or stands on a tile, and loads and destroys an
 * area's NPCs. Actors add themselves in Start and leave in OnDestroy. LoadArea clones a hidden
 * template for each record, lets NpcPlacement fill it in and files it in rcCurrNPCs, from which
 * DestroyArea later takes what to destroy. Both run over several frames and keep out of each
 * other's way through bLoadingNPC and isDeleteNPC.
 */
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Knows every actor and who stands where, and brings the NPCs of an area on and off the map.</summary>
public sealed class RoleManager : MapSingleton<RoleManager>
{
    [Bind]
    Node npcContainer = null!;

    /// <summary>Holds one hidden NPC of each look to copy from.</summary>
    [Bind]
    Node preContainer = null!;

    readonly Dictionary<NPCType, Node> rolePres = [];
    /// <summary>
    /// True while LoadArea is cloning; a second load and DestroyArea wait for it to fall.
    /// </summary>
    bool bLoadingNPC;
    /// <summary>
    /// Makes a running load stop after its current NPC and holds back a new one until the area is
    /// cleared.
    /// </summary>
    bool isDeleteNPC;

    public List<RoleBase> rolesList { get; } = [];
    public OrderedDictionary<NPCCData, NPCBase> rcCurrNPCs { get; } = [];

    public void AddRole(RoleBase role)
    {
        if (!rolesList.Contains(role))
            rolesList.Add(role);
    }

    public void RemoveRole(RoleBase role) => rolesList.Remove(role);

    // A loop, not a lambda, since every step of every walker asks.
    public bool CheckRoleCollision(RoleBase role, int x, int y)
    {
        for (var i = 0; i < rolesList.Count; i++)
            if (rolesList[i].CheckCollision(role, x, y))
                return true;
        return false;
    }

    public bool CheckRoleCollision(int x, int y, int layer) =>
        rolesList.Exists(role => role.inLayer == layer && role.CheckCollision(x, y));

    /// <summary>Whether any actor is in the way, exempted or not.</summary>
    public bool CheckRoleCollision2(int x, int y) => rolesList.Exists(role => role.CheckCollision(x, y));

    public bool CheckRoleInPoint(int x, int y) => FirstAt(x, y) is not null;

    /// <summary>
    /// Gives null if the first actor found on the tile is hidden, whereas CheckRoleInPoint counts
    /// hidden ones too.
    /// </summary>
    public RoleBase? GetRoleInPoint(int x, int y) => FirstAt(x, y) is { Node.Active: true } role ? role : null;

    public NPCBase? GetNPCByNameKey(string key) => rcCurrNPCs.Values.FirstOrDefault(npc => npc && npc.nameKey == key);

    public void SetToRCNPC(NPCCData? data, NPCBase npc)
    {
        // A second NPC for the same record replaces the first entry. Without a record the NPC is
        // not filed, and DestroyArea will not reach it.
        if (data is not null)
            rcCurrNPCs[data] = npc;
    }

    public void LoadAreaNPC(Action? fl) => Run(LoadArea()).Then(fl);

    public void DestroyAreaNPC() => Run(DestroyArea());

    RoleBase? FirstAt(int x, int y)
    {
        foreach (var role in rolesList)
            if (role.IsInPoint(x, y))
                return role;
        return null;
    }

    async Routine LoadArea()
    {
        await Wait.Until(() => !isDeleteNPC && !bLoadingNPC);
        bLoadingNPC = true;
        List<NPCBase> patrols = [];
        foreach (var record in MapNPCDispatch.Instance.NPCDataList.ToList())
        {
            var copy = (await TemplateOf(record.type)).Clone(npcContainer);
            // The template is inactive, so its copy has to be switched on.
            copy.Active = true;
            if (copy.Get<NPCBase>() is not { } npc)
                continue;

            // It starts, and with that registers, before the record may hide it.
            await Wait.Frame;
            NpcPlacement.Apply(record, npc);
            SetToRCNPC(record, npc);
            if (record.defDirection == RoleDir.nullDir)
                patrols.Add(npc);
            // Tested after the NPC is filed, so that the waiting DestroyArea finds this last one
            // as well.
            if (isDeleteNPC)
                break;
        }

        // A record with no default direction marks a patrol; patrols set out only once the placing
        // is over.
        foreach (var npc in patrols)
            npc.StartMove();
        bLoadingNPC = false;
    }

    async Routine<Node> TemplateOf(NPCType type)
    {
        if (rolePres.TryGetValue(type, out var template))
            return template;

        // Only the first NPC of a type waits for the load; later ones take the template from
        // rolePres.
        template = rolePres[type] = await Wait.For<Node>(done => LoadResourceManager.Instance.LoadNPC(type, done));
        template.Active = false;
        template.SetParent(preContainer);
        return template;
    }

    async Routine DestroyArea()
    {
        // Raised before the wait, since it is what cuts a running load short.
        isDeleteNPC = true;
        await Wait.Until(() => !bLoadingNPC);
        foreach (var npc in rcCurrNPCs.Values)
            npc.Node.Destroy();
        rcCurrNPCs.Clear();
        Memory.UnloadUnusedAssets();
        isDeleteNPC = false;
    }
}
