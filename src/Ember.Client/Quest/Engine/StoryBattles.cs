/*
 * Starts a story battle against an NPC or a monster, for the main story or for a branch quest.
 * Both entry points build the intro for their opponent, let Enter store the result callbacks and
 * open the battle scene, and only then send the request to the server. A null branch quest id is
 * what selects the main story.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.BattleReqProtocol;

namespace Ember.Client.Quest;

/// <summary>Starts the battles of the story. The server knows the opponent's team from the current step.</summary>
public static class StoryBattles
{
    static BattleManager Battles => BattleManager.Instance;

    extension(QuestBase)
    {
        /// <param name="npcdata">Names the NPC to the server, for a step with several opponents.</param>
        public static void QuestNPCStoryBattleRequest(
            NPCCData nPCCData,
            FightSceneType fightSceneType,
            string? BQuestId,
            Action? win,
            Action? lose,
            bool npcdata
        )
        {
            Log.Info($"nPCCData={nPCCData.nameKey}");
            Enter(fightSceneType, Battles.generVSNPCInfo(nPCCData), win, lose);
            Request(BQuestId, npcdata ? [nPCCData.nameKey] : []);
        }

        public static void QuestMonStoryBattleRequest(
            MonsterBean bean,
            FightSceneType fightSceneType,
            string? BQuestId,
            Action? win,
            Action? lose
        )
        {
            Enter(fightSceneType, Battles.generVSMonsterInfo(bean), win, lose);
            Request(BQuestId, []);
        }
    }

    /// <summary>
    /// The callbacks live in static members of BattleResultHandler, so each battle replaces the
    /// pair of the one before, and a null clears it. They are set before the scene opens so that
    /// they are in place for any result.
    /// </summary>
    static void Enter(FightSceneType scene, VSAnimUIInfo intro, Action? win, Action? lose)
    {
        (BattleResultHandler.winBattle, BattleResultHandler.lostBattle) = (win, lose);
        Battles.EnterFighting(scene, intro, Battles.OpenVSAnimation, GameUIType.Panel_Battle);
    }

    /// <summary>
    /// Sends only the quest id for a branch, so an opponent name passed along with it is dropped.
    /// The main story sends the opponent list: [nameKey] when npcdata is true, otherwise an empty
    /// list.
    /// </summary>
    static void Request(string? branchQuest, List<string> opponent) =>
        FDUtils.SendMsgToServ(
            ServerProtocol.Sence,
            SenceType.BattleReq,
            branchQuest is null ? Area_MQuestStoryRequest : Area_BQuestStoryRequest,
            branchQuest is null ? opponent : [branchQuest]
        );
}
