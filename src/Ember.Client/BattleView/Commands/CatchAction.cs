/*
 * Throws the chosen ball and plays out the server's answer. Select clears the old reply, sends the
 * request and queues Throw to run once the current turn is over. Throw animates the ball, waits
 * for CatchReply, and then takes the throw back or confirms it; a confirmed throw ends in a kept
 * monster or in the turn that the reply carries.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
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
        var canAct = BattleFlow.Current.CanAct;
        // When the player may not act, the request still goes out, but with null here no ball is
        // shown or announced.
        Sent(canAct ? item : null);
        // Must come before the request: a reply left from the last throw would end the wait in
        // Throw at once.
        BattleFlow.Current.CatchReply = null;
        BattleFlow.Current.Catch(item.hashId);
        BattleFlow.Current.Follow(() => Throw(canAct ? item : null));
    }

    async Routine Throw(ItemBean? ball)
    {
        var battle = BattleFlow.Current;
        if (ball is not null)
        {
            currEBallTex = Pictures.Get(ball.icon);
            await PVETeam.PVEen1.Animate((view, done) => BattleScenes.Instance.CatchMonster(view, done));
        }
        await Wait.Until(() => battle.CatchReply is not null);
        var reply = battle.CatchReply!;
        if (battle.CatchLogKey is null)
        {
            TakeBack();
            return;
        }
        Confirm();
        if (ball is not null)
            PVETeam.Me.Say(battle.CatchLogKey, PVETeam.PVEen1.Name);

        if (battle.Caught)
            Keep(reply);
        else if (reply.Count > 0)
            await BattleFlow.Current.Play(new(reply));
    }

    static void Keep(List<string> record)
    {
        var caught =
            FDUtils.AddNewMonster(record) ?? throw new PayloadException("the caught monster's record is not whole");
        FDUtils.ShowGetMonsterTipsPanel(caught, BattleFlow.Current.EndAfterCatch);
    }
}
