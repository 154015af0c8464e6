/*
 * Compares the footprint or step event of a tile with the kind that an effect needs, and plays the
 * effect on a match. The copies come from the templates in map.effects and mostly look after their
 * own removal. The player's splash is the exception: it is held in shuihua_obj, made once and
 * removed from here.
 */
using System.Numerics;
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Which tile plays which of the <see cref="StepEffects"/>.</summary>
public static class GroundReactions
{
    const float FootfallSeconds = 0.1f;

    static FDTerrainEvent Terrain => FDTerrainEvent.Instance;

    extension(MapManager map)
    {
        public GrassEFControl GetGrassEffect() =>
            map.effects.Make<GrassEFControl>(
                Terrain.HuoShanCao() ? map.effects.grassHuoEffectPre : map.effects.grassEffectPre
            );

        public TreasureChestEF GetTreasureChestEF() =>
            map.effects.Make<TreasureChestEF>(map.effects.treasureChestEFPre);

        public void PlayFCEffect(int eventID, RoleBase role)
        {
            if (eventID == StepEvent.Grass)
                map.GetGrassEffect().PlayEF(role);
        }

        public void PlayShuihuaEffect(int tX, int tY, RoleBase role)
        {
            // Leaving the water or the ground layer ends the splash. While both conditions hold,
            // an existing splash is left alone, so steps through water do not pile up copies.
            if (Terrain.GetFootPrint(tX, tY) != StepEvent.Splash || role.inLayer != TerrainEvents.GroundLayer)
                map.RemoveShuihuaByFly();
            else if (!map.effects.shuihua_obj)
                map.effects.shuihua_obj = map.PlayShuihuaEffectNPC(role);
        }

        public Node PlayShuihuaEffectNPC(RoleBase role)
        {
            // Made as a child of the actor, so it moves along without further calls.
            var splash = map.effects.shuiboEffectPre.Instantiate(role.Node);
            splash.LocalPosition = -Vector3.UnitZ * 5;
            return splash;
        }

        public void RemoveShuihuaByFly()
        {
            map.effects.shuihua_obj?.Destroy();
            // Forgotten as well as destroyed, so the next splash tile makes a new one.
            map.effects.shuihua_obj = null;
        }

        public void PlayFootPrint(RoleBase role, int x, int y)
        {
            if (Terrain.GetFootPrint(x, y) != StepEvent.Footprints)
                return;

            // A rider's print is laid at once, a walker's 0.1 seconds later. The late one uses the
            // actor's tile and direction at that moment, not x and y.
            if (role.playState.IsRiding())
                map.LeavePrint(role);
            else
                map.effects.After(FootfallSeconds, () => map.LeavePrint(role));
        }

        /// <summary>Whether the tile is deep sand, which then takes a print.</summary>
        public bool PlayShamoFootPrint(RoleBase role, int x, int y)
        {
            // The result tells the caller whether a print was made; on other ground nothing
            // happens.
            if (Terrain.GetFootPrint(x, y) != StepEvent.DeepSand)
                return false;

            map.effects.Make<ShaMoFPrintEFControl>(map.effects.shamofprintPre).PlayEF(role);
            return true;
        }

        public void PlayQianShuibo(RoleBase role, int x, int y)
        {
            if (Terrain.GetFootPrint(x, y) == StepEvent.Ripples)
                map.effects.Make<QianShuiboEFControl>(map.effects.qianShuiboEffectPre).PlayEF(role);
        }

        void LeavePrint(RoleBase role) => map.effects.Make<FootPrintEFControl>(map.effects.sandEffectPre).PlayEF(role);
    }
}
