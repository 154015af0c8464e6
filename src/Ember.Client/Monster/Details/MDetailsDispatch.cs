using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Monster;
using static Ember.Protocol.MDetailsProtocol;

namespace Ember.Client.Monster;

/// <summary>The changes made to one monster from its details. The replies bring what only the server can work out.</summary>
public sealed class MDetailsDispatch() : Dispatch<MDetailsDispatch>(ServerProtocol.Monster, MonsterType.MDetails)
{
    /// <summary>A monster has eaten; with the index of the tip to show.</summary>
    public event Action<MonsterInfo, int>? Fed;

    /// <summary>A temper card gave this temper, which the player may accept or drop; null when the card was refused.</summary>
    public event Action<int?>? TemperRolled;
    public event Action? TemperConfirmed;

    /// <summary>An effort or individual point has changed a base stat.</summary>
    public event Action? Trained;

    /// <summary>
    /// The six base stats after effort values were redistributed, for the view that asked to write; null when the
    /// change was refused.
    /// </summary>
    public event Action<List<string>?>? Redistributed;

    readonly Queue<Action> bookTakeBacks = [];

    readonly Queue<Action> mealTakeBacks = [];

    /// <param name="takeBack">Gives the fruits back on the client, if the server refuses the meal.</param>
    public void MonEatFruitRequest(string mon_id, string fruit_id, int num, Action takeBack)
    {
        Log.Info($"mon_id:{mon_id} fruit_id:{fruit_id} num:{num}");
        SendTakingBack(mealTakeBacks, takeBack, Area_MonEatFruitRequest, mon_id, fruit_id, num);
    }

    public void UseTemperCardRequest(string mon_hashId, string temperCardId) =>
        SendAndWait(Area_UseTemperCardRequest, mon_hashId, temperCardId);

    public void UseConfirmTemperRequest(string selectResult) => Send(Area_ConfirmTemperRequest, selectResult);

    public void AddIndividValRequest(string mon_hashId, int up_attri_index) =>
        SendAndWait(Area_AddIndividValRequest, mon_hashId, up_attri_index);

    public void AddEffortValRequest(string mon_hashId, int up_attri_index) =>
        SendAndWait(Area_AddEffortValRequest, mon_hashId, up_attri_index);

    public void UseConverFruitRequest(string mon_hashId, int cost_cfruit, List<int> after_EV) =>
        Send(Area_UseConverFruitRequest, mon_hashId, cost_cfruit, after_EV);

    /// <param name="takeBack">Undoes the learning and gives the book back on the client, if the server refuses it.</param>
    public void UseSkillBookRequest(string mon_hashId, string replacedSkillId, string newSkillId, Action takeBack)
    {
        SendTakingBack(bookTakeBacks, takeBack, Area_UseSkillBookRequest, mon_hashId, replacedSkillId, newSkillId);
    }

    public void RecoverSkillRequest(string mon_hashId, string equipSkillId, string learnSkillId) =>
        Send(Area_RecoverSkillRequest, mon_hashId, equipSkillId, learnSkillId);

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MonEatFruitResponse => OnFed,
            Area_UseTemperCardResponse => OnTemperRolled,
            Area_ConfirmTemperResponse => OnTemperConfirmed,
            Area_AddIndividValResponse => reply => OnTrained(reply, "AddIndivid"),
            Area_AddEffortValResponse => reply => OnTrained(reply, "AddEffortVal"),
            Area_UseConverFruitResponse => OnRedistributed,
            Area_UseSkillBookResponse => Confirmation.TakenBackIfRefused(
                UseSkillBook_Succeed,
                "UseSkillBookSuccess!",
                "UseSkillBookFailed",
                bookTakeBacks
            ),
            Area_RecoverSkillResponse => Confirmation.Logged(
                RecoverSkill_Succeed,
                "RecoverSkillSuccess!",
                "RecoverSkillFailed"
            ),
            _ => null,
        };

    void OnFed(MsgFormart reply)
    {
        mealTakeBacks.TryDequeue(out var takeBack);
        var (isFed, body) = (reply.command == MonEatFruit_Succeed, reply.Payload());
        Log.Info(isFed ? "MonEatFruitSuccess!" : "MonEatFruitFailed");
        if (!isFed)
        {
            // The server took nothing, so the fruits come back.
            takeBack?.Invoke();
            return;
        }
        if (MonMainInfoDispatch.Instance.GetMonster(body.Text()) is not { } monster)
            return;

        (monster.feed_exp, monster.lv_intimacy, monster.max_feed_exp, var tip) = (
            body.Int(),
            body.Int(),
            body.Int(),
            body.Int()
        );
        Fed?.Invoke(monster, tip);
    }

    void OnTemperRolled(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command == UseTemperCard_Succeed)
            TemperRolled?.Invoke(reply.Payload().Int());
        else
        {
            Log.Info("UseTemperCardFailed");
            TemperRolled?.Invoke(null);
        }
    }

    void OnTemperConfirmed(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error(reply.command == DeprecatedTemper ? "放弃随机性格" : "ConfirmTemper Error");
            return;
        }

        FDUtils.UpdateBaseAttri(reply.Payload().Rest());
        TemperConfirmed?.Invoke();
        Panel_MDetails.Instance?.Refresh();
    }

    void OnTrained(MsgFormart reply, string what)
    {
        SyncLocLoading.Instance.CloseLoading();
        var body = reply.Payload();
        if (reply.command != Succeed)
            Log.Error(reply.command == Failed ? $"{what} 作弊" : $"{what} Error");
        else if (MonMainInfoDispatch.Instance.GetMonster(body.Text()) is { } monster)
        {
            Log.Info($"{what} Succeed");
            FDUtils.UpdateAttri(monster, body.Rest());
            Trained?.Invoke();
        }
    }

    void OnRedistributed(MsgFormart reply)
    {
        if (reply.command != UseConverFruit_Succeed || reply.Payload().Count != MonsterLimits.BaseStatCount)
        {
            Log.Info(reply.command != UseConverFruit_Succeed ? "UseConverFruitFailed" : "出错");
            Redistributed?.Invoke(null);
        }
        else
        {
            UICore.Instance.ShowTips(false, "");
            Redistributed?.Invoke(reply.Payload().Rest());
        }
    }
}
