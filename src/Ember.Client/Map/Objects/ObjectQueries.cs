using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>What a step asks of the map's objects.</summary>
public static class ObjectQueries
{
    extension(MapManager map)
    {
        /// <summary>Whether an object blocks the tile. A block that is walked into blocks it even while it gives way.</summary>
        public bool CheckMutObjCollision(int x, int y, bool bPush)
        {
            var obstacle = map.rcCurrMutObjs.Values.FirstOrDefault(each => each && each.CheckCollision(x, y));
            if (bPush && obstacle?.fixedData.mType == MutObjType.Push)
                map.Push(obstacle);
            return obstacle != null;
        }

        /// <summary>Whether a block may be pushed onto the tile.</summary>
        public bool CheckItemPass(int x, int y) =>
            FDTerrainEvent.Instance.GetEventId(x, y) == PassEvent.None
            && !RoleManager.Instance.CheckRoleCollision2(x, y)
            && !map.CheckMutObjCollision(x, y, bPush: false);

        /// <summary>Whether the player or another object is on it.</summary>
        public bool CheckPressure(MutableObjControl obj) =>
            obj.CheckTrigger(PlayerControl.Instance.tX, PlayerControl.Instance.tY)
            || map.mutObjList.Exists(other => other != obj && obj.CheckTrigger(other.tX, other.tY));

        /// <summary>Announces a finished step of the player.</summary>
        public void CheckEventObjTrigger(int x, int y)
        {
            EventManager.TriggerEvent(MOEvent.EVERY_STEP, null, x, y);
            EventManager.TriggerEvent(MOEvent.PLAYER_STEP, null);
            foreach (var each in map.mutObjList.ToArray())
                if (each.fixedData.mType == MutObjType.EventNode && each.CheckTrigger(x, y))
                    each.TriggerEvent();
        }

        void Push(MutableObjControl block)
        {
            if (BackPackDispatch.Instance.GetItemCount(ObjectTools.Pushing) == 0)
            {
                UIConfirmationBox.Tell("k111032");
                return;
            }

            var player = PlayerControl.Instance;
            var (dX, dY) =
                player.tY != block.tY ? (0, Math.Sign(block.tY - player.tY)) : (Math.Sign(block.tX - player.tX), 0);
            if (!map.CheckItemPass(block.tX + dX, block.tY + dY))
                return;

            player.bPushing = true;
            block.Move(dX, dY).Then(() => player.bPushing = false);
        }
    }
}
