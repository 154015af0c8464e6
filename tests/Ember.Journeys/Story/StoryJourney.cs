/*
 * Drives the story from any point to RestingStep in one loop, PlayOn, which makes one move at a
 * time. While the player is free it seeks the step's next scene; otherwise Attend deals with
 * whatever has the screen. Derived journeys supply the fighting and may stop the loop between
 * moves.
 */
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Server.Items;
using Ember.Tables.Maps;

namespace Ember.Journeys.Story;

/// <summary>Plays the story up to the first badge as a newcomer would, and checks what every step pays.</summary>
abstract class StoryJourney : Journey
{
    const string RestingStep = "2031";
    const float LongestStepSeconds = 1800;

    protected static string Step => MainQuestDispatch.QuestMain.sub_id;

    protected internal override float FrameSeconds => 1 / 30f;

    protected bool IsFree => Bot.CanWalk && !QuestBase.move_status && !Bot.IsInTutorial;

    /// <summary>Plays on from wherever the story stands.</summary>
    /// <param name="mustStop">Asked between any two moves.</param>
    /// <returns>Whether the badge is won.</returns>
    protected bool PlayOn(Func<bool>? mustStop = null)
    {
        var (step, since) = (Step, Time.Now);
        for (; Step != RestingStep || !IsFree; Bot.Step())
        {
            if (Step != step)
            {
                // This comes before mustStop is asked: after a restart the loop begins with the
                // new step and would never check the finished one.
                new Ledger(Server.Player).CheckPaidOnce(step, Recall(nameof(Ledger)));
                Remember(nameof(Ledger), new Ledger(Server.Player).ToString());
                (step, since) = (Step, Time.Now);
            }

            Check.That(Time.Now - since < LongestStepSeconds, $"step {step} ends");
            if (mustStop?.Invoke() == true)
                return false;
            if (!IsFree)
                Attend();
            else if (Step != RestingStep)
            {
                Bot.SeekScene(Step);
                // Taken anew after each walk, so that goods gained or spent on the way do not
                // count as the step's pay.
                Remember(nameof(Ledger), new Ledger(Server.Player).ToString());
            }
        }

        // Client and server are compared below, so the server has to catch up first.
        Bot.WaitForServer();
        Check.Equal((1, 1), (FDUtils.getBadgeNum(), Server.Player.Held(TravelItems.RunningShoes)));
        return true;
    }

    protected abstract void FightStoryBattle();

    protected virtual void ReadLine() => Bot.Tap(DialogMoves.Next);

    /// <summary>
    /// The order is the priority: a tutorial may run inside a battle or a conversation and must be
    /// followed first, and panels are left only when nothing else applies.
    /// </summary>
    void Attend()
    {
        if (Bot.IsInTutorial)
            Bot.FollowTutorial();
        else if (Bot.IsInBattle && Panel_Battle.Instance)
            FightStoryBattle();
        else if (Bot.CanTap(DialogMoves.Next))
            ReadLine();
        else if (!new PopupInterruption().Handle(Bot))
            Bot.LeavePanels();
    }
}
