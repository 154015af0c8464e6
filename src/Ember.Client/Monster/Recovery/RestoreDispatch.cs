using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.RestoreProtocol;

namespace Ember.Client.Monster;

/// <summary>Heals the team: with items, all at once, and from the automatic pools.</summary>
public sealed class RestoreDispatch() : Dispatch<RestoreDispatch>(ServerProtocol.Monster, MonsterType.Restore)
{
    protected override void Awake() => ItemUses.OnMonster = MonsterItemUse.Use;

    /// <summary>The item last checked, which the result's text names.</summary>
    ItemBean? bean;

    /// <summary>An item's result was applied to a monster during a battle.</summary>
    public event Action<MonsterInfo>? RestoredInBattle;

    /// <summary>Sends the battle's own request for an item id and an instance id.</summary>
    public Action<string, string>? UseInBattle { get; set; }

    /// <summary>Set when a heal of the team is over, also a refused one. Whoever waits for it resets it.</summary>
    public bool ResetSucces { get; set; }

    /// <summary>Runs after every heal of the team, until its owner clears it.</summary>
    public Action? ResetAllStatusFinish { get; set; }

    string ItemName => bean?.getName() ?? "";

    /// <summary>Sends the item's request and returns "", or returns a text that says why it is of no use.</summary>
    public string RestoreRequestHandler(MonsterInfo monsterInfo, string itemId, bool inBackPack) =>
        TryUse(monsterInfo, itemId, inBackPack, out var objection) ? "" : objection;

    /// <summary>The same for a caller that must know whether the request went out: an objection can be empty.</summary>
    public bool TryUse(MonsterInfo monsterInfo, string itemId, bool inBackPack, out string objection)
    {
        bean = FixedDataItem.Instance.GetBean(itemId);
        var found = bean == null ? "" : RecoveryCheck.Objection(monsterInfo, bean, inBackPack);
        objection = found ?? "";
        if (found != null)
            return false;

        if (inBackPack)
            Send(AreaOf(bean!.conSubType), monsterInfo.hashId, itemId);
        else
            UseInBattle?.Invoke(itemId, monsterInfo.hashId);
        return true;
    }

    public string UseHPCommon(List<string> list, bool inBackPack) =>
        Apply(
            list,
            inBackPack,
            (monster, result) =>
            {
                var before = monster.hp;
                monster.setHp(result.Int());
                return Localization.Format("k8240", monster.getNickName(), ItemName, monster.hp - before);
            }
        );

    public string UsePPCommon(List<string> list, bool inBackPack) =>
        Apply(
            list,
            inBackPack,
            (monster, result) =>
            {
                var amount = result.Int();
                monster.UpdateSkillPP(amount);
                return Localization.Format("k8238", ItemName, monster.getNickName(), amount);
            }
        );

    public string UseStatusClearCommon(List<string> list, bool inBackPack) =>
        Apply(
            list,
            inBackPack,
            (monster, _) =>
            {
                var cured = MonsterCommon.GetStatusName(monster.m_status);
                monster.m_status = MonState.None;
                return cured == "" ? "" : Localization.Format("k8242", ItemName, monster.getNickName(), cured);
            }
        );

    public string RevivalHerbCommon(List<string> list, bool inBackPack) =>
        Apply(
            list,
            inBackPack,
            (monster, result) =>
            {
                monster.setHp(result.Int());
                monster.m_status = MonState.None;
                return Localization.Format("k900098", monster.getNickName(), monster.hp);
            }
        );

    /// <summary>Heals the whole team through the server.</summary>
    public void ResetAllStatusRequest()
    {
        if (RestoreFlags.OfTeam(RestoreFlags.Needs) is { Count: > 0 } needs)
        {
            Log.Info("发送精灵请求");
            Send(Area_ResetAllStatusRequest, needs);
            return;
        }

        Log.Info("没访问服务器，直接返回成功");
        ResetSucces = true;
        ResetAllStatusFinish?.Invoke();
    }

    /// <summary>
    /// Heals the team through the server, and ends once that is over: also when the server refuses, leaving the team
    /// as it was, so that a scene which waits for it is never left hanging.
    /// </summary>
    public async Routine HealTeam()
    {
        ResetSucces = false;
        ResetAllStatusRequest();
        await Wait.Until(() => ResetSucces);
        ResetSucces = false;
    }

    /// <summary>Heals the client's copy of the team.</summary>
    public void ResetAllStatus()
    {
        foreach (var monster in MonMainInfoDispatch.dic_monInfo.Values)
        {
            monster.setHp(monster.max_hp());
            monster.m_status = MonState.None;
            RestorePP(monster.m_order);
        }
        ResetAllStatusFinish?.Invoke();
    }

    public void RestorePP(int order)
    {
        if (MonMainInfoDispatch.Instance.GetMonInfo(order) is { } monster)
            monster.UpdateSkillPP(monster.GetRestoreMaxPPVal());
    }

    /// <summary>Spends the automatic pools on the team and reports it.</summary>
    public void AutoHP_PPRequest()
    {
        if (
            GlobleInfoDispatch.Instance.globleInfoBean is { } pools
            && RestoreFlags.OfTeam(monster => AutoPools.Spend(pools, monster)) is { Count: > 0 } given
        )
            Send(Area_AutoHP_PPRequest, given);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_UseHPPotionResponse => OnItem("UseHPPotion", UseHPPotion_Succeed, UseHPPotion_NoEffect, UseHPCommon),
            Area_UsePPPotionResponse => OnItem("UsePPPotion", UsePPPotion_Succeed, UsePPPotion_NoEffect, UsePPCommon),
            Area_UseStatusClearResponse => OnItem(
                "UseStatusClear",
                UseStatusClear_Succeed,
                UseStatusClear_NoEffect,
                UseStatusClearCommon
            ),
            Area_RevivalHerbResponse => OnItem(
                "RevivalHerb",
                RevivalHerb_Succeed,
                RevivalHerb_NoEffect,
                RevivalHerbCommon
            ),
            Area_ResetAllStatusResponse => OnTeamHealed,
            Area_AutoHP_PPResponse => Confirmation.Of(
                AutoHP_PP_Succeed,
                "AutoHP_PPSuccess!",
                "AutoHP_PP_InvalidMessage!"
            ),
            _ => null,
        };

    static int AreaOf(ConSubType kind) =>
        kind switch
        {
            ConSubType.HPPotion => Area_UseHPPotionRequest,
            ConSubType.PPPotion => Area_UsePPPotionRequest,
            ConSubType.StatusClear => Area_UseStatusClearRequest,
            _ => Area_RevivalHerbRequest,
        };

    static Action<MsgFormart> OnItem(string name, int success, int noEffect, Func<List<string>, bool, string> apply) =>
        reply =>
        {
            if (reply.command == noEffect)
                Log.Info($"{name}_NoEffect!");
            else if (reply.command != success)
                Log.Error($"{name}_InvalidMessage!");
            else if (apply(reply.Payload().Rest(), true) is { Length: > 0 } text)
                UIConfirmationBox.With(box => box.Show(text, null));
        };

    string Apply(List<string> body, bool inBackPack, Func<MonsterInfo, PayloadReader, string> effect)
    {
        var result = new PayloadReader(body);
        if (MonMainInfoDispatch.Instance.GetMonInfoByHashId(result.Text()) is not { } monster)
            return "";

        var text = effect(monster, result);
        if (!inBackPack)
            RestoredInBattle?.Invoke(monster);
        return text;
    }

    void OnTeamHealed(MsgFormart reply)
    {
        ResetSucces = true;
        if (reply.command != ResetAllStatus_Succeed)
        {
            Log.Error("ResetAllStatus_InvalidMessage!");
            return;
        }

        Log.Info("ResetAllStatusSuccess!");
        ResetAllStatus();
    }
}
