using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Items;

namespace Ember.Client.BattleView;

/// <summary>The catch tab. The ball flies while the server decides.</summary>
public sealed class CatchAction : BagCommand<CatchAction>
{
    /// <summary>The picture of the ball thrown last.</summary>
    public static Sprite? currEBallTex { get; set; }

    protected override bool Offers(ItemBean item) => item.conSubType == ConSubType.MonBall;

    protected override void Select(ItemBean item)
    {
        if (GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() == true)
            return;
        var canAct = ActA_Before.Instance.CanAct();
        Sent(canAct ? item : null);
        PVEDispatch.Instance.catchMonsterResonse = null;
        PVEDispatch.Instance.CatchMonsterRequest(item.hashId);
        ProgmInProcess.Instance.Follow(() => Throw(canAct ? item : null));
    }

    async Routine Throw(ItemBean? ball)
    {
        var battle = PVEDispatch.Instance;
        if (ball is not null)
        {
            currEBallTex = Pictures.Get(ball.icon);
            await PVETeam.PVEen1.Animate((view, done) => BattleScenes.Instance.CatchMonster(view, done));
        }
        await Wait.Until(() => battle.catchMonsterResonse is not null);
        var reply = battle.catchMonsterResonse!;
        if (battle.CatchLogKey is null)
        {
            TakeBack();
            return;
        }
        Confirm();
        if (ball is not null)
            PVETeam.Me.Say(battle.CatchLogKey, PVETeam.PVEen1.Name);

        if (battle.catchMonster)
            Keep(reply);
        else if (reply.Count > 0)
            await ProgmInProcess.Instance.ReciveData(new(reply));
    }

    static void Keep(List<string> record)
    {
        var caught =
            FDUtils.AddNewMonster(record) ?? throw new PayloadException("the caught monster's record is not whole");
        FDUtils.ShowGetMonsterTipsPanel(caught, PVEDispatch.Instance.Catch_RunExitFight);
    }
}
