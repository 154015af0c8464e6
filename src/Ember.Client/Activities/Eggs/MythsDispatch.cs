using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MythsProtocol;

namespace Ember.Client.Activities;

/// <summary>The hatching of an egg: the request, and the monster that the server made of it.</summary>
public sealed class MythsDispatch() : Dispatch<MythsDispatch>(ServerProtocol.Monster, MonsterType.Myths)
{
    /// <summary>The monster of the last hatching; none while one is being hatched.</summary>
    public MonsterInfo? monsterInfo { get; private set; }

    /// <summary>The last hatching was refused: nothing will come.</summary>
    public bool refused { get; private set; }

    public void MonEggHatchRequest(string monEggId)
    {
        (monsterInfo, refused) = (null, false);
        Send(Area_MonEggHatchRequest, monEggId);
    }

    protected override void Awake() =>
        ItemUses.Hatch = eggId =>
            UICore.Instance.LoadUI<Panel_MonsterIncubator>(GameUIType.Panel_MonIncubator, panel => panel.Show(eggId));

    protected override Action<MsgFormart>? HandlerOf(int area) => area == Area_MonEggHatchResponse ? Hatched : null;

    void Hatched(MsgFormart reply)
    {
        if (reply.command != MonEggHatch_Succeed)
        {
            Log.Error("MonEggHatchFailed");
            refused = true;
            return;
        }

        Log.Info("MonEggHatchSuccess=" + (reply.message?.Count ?? 0));
        monsterInfo = FDUtils.AddNewMonster(reply.message);
    }
}
