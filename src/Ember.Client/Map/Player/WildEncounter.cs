/*
 * Opens a wild battle with its animation and a request handed to CheckPlayerPosMan, and leaves
 * Lose in the result handler's shared callback for the way back.
 */
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The way from an encounter spot into a battle, and back to town after a lost one.</summary>
public static class WildEncounter
{
    extension(MapPlayerDispatch player)
    {
        public void EncoMonRequest(string monAIID, TerrainType TerrType)
        {
            // Set before the battle is requested, so the handler already refers to this player
            // when a result comes.
            BattleResultHandler.lostBattle = player.Lose;
            FDUtils.StartBattleAnim(monAIID, FDUtils.GetFightSceneByWild(TerrType));
            CheckPlayerPosMan.Instance.DelayRequest(
                ServerProtocol.Sence,
                SenceType.BattleReq,
                BattleReqProtocol.Area_EncoMonRequest,
                Payload.Of(TerrType, monAIID, 1)
            );
        }

        public void Lose()
        {
            // Unless the whole team is down, neither the return nor the status reset happens.
            if (!FDUtils.MonAllDead())
                return;

            player.BackToRecPlace();
            RestoreDispatch.Instance.ResetAllStatusRequest();
        }
    }
}
