using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using static Ember.Protocol.MonSuperEvoProtocol;

namespace Ember.Client.Growth;

/// <summary>Super evolution and the mixing of its items: the way into their panels, the requests and the replies.</summary>
public sealed class MonSuperEvoDispatch() : Dispatch<MonSuperEvoDispatch>(ServerProtocol.Monster, MonsterType.SuperEvo)
{
    /// <summary>The monster of the last super evolution that took; empty from each request until its reply.</summary>
    public List<MonsterInfo> mewMonInfoList { get; } = [];
    public string getNewSkillId { get; private set; } = "";
    public string mon_hashId { get; private set; } = "";

    /// <summary>Whether the last request has been answered, whatever the answer.</summary>
    public bool Answered { get; private set; } = true;

    public void OpenSuperEvoUIHandler(MonsterInfo MonInfo) =>
        Open<Panel_SuperEvo>(GameUIType.Panel_SuperEvo, panel => panel.initData(MonInfo));

    public void OpenSuperEvoDemoHandler(MonsterInfo MonInfo, bool support_evo) =>
        Open<Panel_SuperEvoDemo>(GameUIType.Panel_SuperEvoDemo, panel => panel.initData(MonInfo, support_evo));

    public void MonSuperEvoResquest(string hashId)
    {
        (Answered, getNewSkillId) = (false, "");
        mewMonInfoList.Clear();
        Send(Area_MonSuperEvoRequest, hashId);
    }

    /// <summary>What to undo for each mix that awaits its reply, oldest first.</summary>
    readonly Queue<Action> mixTakeBacks = new();

    /// <summary>Reports a mix that the bag already shows; a refusal runs <paramref name="takeBack"/>.</summary>
    public void ItemMixtResquest(string getItemId, Action takeBack)
    {
        SendTakingBack(mixTakeBacks, takeBack, Area_ItemMixRequest, getItemId);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MonSuperEvoResponse => OnSuperEvolved,
            Area_ItemMixtResponse => Confirmation.TakenBackIfRefused(
                ItemMix_Succeed,
                "ItemMixtSuccess!",
                "ItemMixtFailed",
                mixTakeBacks
            ),
            _ => null,
        };

    static void Open<T>(GameUIType type, Action<T> fill)
        where T : Ember.Engine.Scenes.Component =>
        UICore.Instance.LoadUI<T>(
            type,
            panel =>
            {
                UICore.Instance.DeletePanel(GameUIType.Panel_EatFruits);
                Panel_Money.Instance?.Show(true, Panel_Money.ShowType.None);
                fill(panel);
            }
        );

    void OnSuperEvolved(MsgFormart reply)
    {
        Answered = true;
        if (reply.command != MonSuperEvo_Succeed)
        {
            Log.Info("MonSuperEvoFailed");
            return;
        }

        var body = reply.Payload();
        mon_hashId = body.Peek();
        if (NewSpecies.Apply(body, "MonSuperEvoSuccess") is not var (monster, newSkill))
            return;

        getNewSkillId = newSkill;
        mewMonInfoList.Clear();
        mewMonInfoList.Add(monster);
    }
}
