using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Monster;
using static Ember.Protocol.MonsterProtocol;

namespace Ember.Client.Monster;

/// <summary>Gives free experience to a monster, and applies what the server makes of it.</summary>
public sealed class AllotExpDispatch() : Dispatch<AllotExpDispatch>(ServerProtocol.Monster, MonsterType.MonMainInfo)
{
    /// <summary>The reply names neither the monster nor the amount.</summary>
    (MonsterInfo Monster, int Amount)? pending;

    /// <summary>The skills that the last level-up offers, until the player has decided on each.</summary>
    public static List<string> getNewSkillIds { get; } = [];

    static GlobleInfoBean? Pools => GlobleInfoDispatch.Instance.globleInfoBean;

    /// <summary>Does nothing while an earlier allotment, which may have used up the pool, is unanswered.</summary>
    public void ExpAllotRequest(MonsterInfo monster, int amount)
    {
        if (pending != null && !TCPHandler.GetInstance.IsIdle)
            return;

        pending = (monster, amount);
        SendAndWait(Area_AllotExp_Request, monster.hashId, amount);
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == Area_AllotExp_Response ? AllotExpResponse : null;

    void AllotExpResponse(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        (var request, pending) = (pending, null);
        if (reply.command != AllotExp_Succeed || request is not var (monster, amount))
        {
            Log.Info("分配经验失败");
            return;
        }

        Log.Info("分配经验成功！");
        var (before, body) = (monster.Snapshot(), reply.Payload());
        var levelledUp = body.Text() == "1";
        var unused = 0;
        if (levelledUp)
            unused = Grow(monster, body);
        else
            monster.exp = body.Int();
        Log.Info(levelledUp ? "升級成功" : "没有升級");

        if (unused > 0)
            Log.Info($"剩余的可分配经验:{unused}");
        Pools?.setAllotExp(unused - amount);
        Panel_MDetails.Instance?.Refresh();
        if (levelledUp)
            HeldCards.Show<Panel_LevelUp>(
                GameUIType.Panel_LevelUp,
                panel => panel.ShowLevelUpDetails(before, monster, amount, () => Log.Info("分配经验完毕"))
            );
    }

    /// <summary>Writes the new growth state, and returns the experience that the level cap left unused.</summary>
    static int Grow(MonsterInfo monster, PayloadReader body)
    {
        var growth = (body.Int(), body.Int(), body.Int(), body.Int(), body.Int());
        var (unused, stats, maxExp, offered) = (
            body.Int(),
            body.Take(MonsterLimits.BaseStatCount),
            body.Int(),
            body.Split(';').Rest()
        );

        FDUtils.getUpdateAbility(monster, stats);
        (monster.feed_exp, monster.lv_intimacy, monster.max_feed_exp, monster.exp, monster.lv) = growth;
        monster.max_exp = maxExp;
        monster.setHp(monster.max_hp());
        monster.learned_skills = [.. monster.learned_skills.Union(offered)];
        getNewSkillIds.Clear();
        getNewSkillIds.AddRange(offered);
        if (monster.fullLv())
            Pools?.UpdateMonFullLvCount();
        return unused;
    }
}
