/*
 * Decides what a plain talk consists of before UIDialogMenu.OpenNPC shows it. Begin picks a
 * conversation id from the NPC's first quest action, looks up its lines, and only then claims the
 * present, so a missing conversation costs the player nothing.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>What an NPC says, offers and gives in a plain talk.</summary>
sealed record NpcTalk(DialogDataManager Lines, List<int> Functions, Dictionary<string, int>? Present)
{
    /// <summary>Chooses the conversation and claims the present. Null when the NPC has nothing to say.</summary>
    public static NpcTalk? Begin(NPCCData? npc, bool dontBattle)
    {
        if (npc?.questActions is not [{ subAction: var action }, ..])
        {
            Log.Error($"The NPC {npc?.nameKey} has no talk at this point of the story");
            return null;
        }

        // Read before ClaimPresent updates the NPC's state, which would change the answer.
        var presents =
            action._beforePresented != 0 && MapNPCDispatch.Instance.GetNPCState(npc.nameKey) == MapNPCDispatch.NoState;
        // The present's talk wins, then a trainer's talk before battle, then the default. An NPC
        // whose present was already claimed goes straight to _defDialog, even with a
        // _beforeBattle.
        var id =
            presents ? action._beforePresented
            : action._beforePresented == 0 && npc.extendData is { _beforeBattle: not 0 } trainer ? trainer._beforeBattle
            : action._defDialog;
        var lines =
            FixedDataDialogDefault.GetDefaultDialogData($"{id}") ?? FixedDataDialogMain.GetMainDialogData($"{id}");
        if (lines is null)
        {
            Log.Error($"The NPC {npc.nameKey} names the missing conversation {id}");
            return null;
        }

        // With dontBattle only the lines are swapped, keeping the first speaker's name and
        // portrait; functions and present still apply.
        return new(
            dontBattle ? FDUtils.GetPhyDialog(lines.data[0]) : lines,
            action._functions,
            presents ? ClaimPresent(npc.nameKey) : null
        );
    }

    static Dictionary<string, int>? ClaimPresent(string nameKey)
    {
        // Without a reward entry, neither the local state nor the server is touched.
        if (FDMapRewardNPC.Instance.GetReward(MapPlayerDispatch.area_type, nameKey) is not { } present)
            return null;

        MapNPCDispatch.Instance.UpdateNPCPresented(nameKey);
        MapPlayerDispatch.Instance.NPCPresentedRequest(nameKey);
        return present;
    }
}
