using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>A side of the battle as a unit: the monster that it has on the field, and what can happen to it there.</summary>
public static class Units
{
    const int FlickerPhases = 6;
    const float FlickerSeconds = 0.5f;

    extension(PVETeam side)
    {
        public bool IsOurs => side is PVETeam.Me or PVETeam.PVEOur;

        /// <summary>Its place on its half of the stage.</summary>
        public int Slot => side is PVETeam.Me or PVETeam.PVEen1 ? 0 : 1;

        public IReadOnlyList<MonsterInfo> Team =>
            side switch
            {
                PVETeam.Me => [.. MonMainInfoDispatch.dic_monInfo.Values.OrderBy(monster => monster.m_order)],
                PVETeam.PVEOur => BattleLineup.ourTeam_monInfoList,
                PVETeam.PVEen1 => BattleLineup.enemy1_monInfoList,
                PVETeam.PVEen2 => BattleLineup.enemy2_monInfoList,
                _ => throw new PayloadException($"there is no side {side}"),
            };

        /// <summary>Which of its team is on the field, from 0.</summary>
        public int Order =>
            side switch
            {
                PVETeam.Me => BattleScenes.Instance.CurMe_Order,
                PVETeam.PVEOur => BattleScenes.Instance.CurOur_Order,
                PVETeam.PVEen1 => BattleScenes.Instance.CurEne1_Order,
                _ => BattleScenes.Instance.CurEne2_Order,
            };

        /// <summary>The key of its view, its head bar and its stat stages.</summary>
        public string Key => $"{side}{side.Order}";

        public MonsterInfo Monster =>
            side.Team.ElementAtOrDefault(side.Order) ?? throw new PayloadException($"there is no unit {side.Key}");

        public string Name => side.Monster.getNickName();

        /// <summary>Null from its monster's exit until the next one's entry.</summary>
        public BattleMonstersControl? View =>
            (side.IsOurs ? BattleScenes.ourFightMonsters : BattleScenes.enemyFightMonsters).GetValueOrDefault(side.Key);

        public bool IsStanding => side.Team.ElementAtOrDefault(side.Order) is { IsFainted: false };

        /// <summary>Writes a line of the battle log in the side's colour; an empty key writes none.</summary>
        public void Say(string key, params ReadOnlySpan<object?> values)
        {
            if (key != "")
                BattleLogMsg.LogColor(side, Localization.Format(key, values));
        }

        public Routine SendOut(int order)
        {
            var stage = BattleScenes.Instance;
            if (side == PVETeam.Me)
                stage.SetMeOrder(order);
            else if (side == PVETeam.PVEOur)
                stage.CurOur_Order = order;
            else if (side == PVETeam.PVEen1)
                stage.CurEne1_Order = order;
            else
                stage.CurEne2_Order = order;
            return Wait.For(done => stage.AddBattleMonstetrs(side.Monster, side.Slot, side.IsOurs, done));
        }

        public Routine Flicker() => side.Animate((view, done) => view.Flicker(FlickerPhases, FlickerSeconds, done));

        /// <summary>Takes its monster off the stage, fainted or thrown out.</summary>
        public Routine Leave() => side.Animate((view, done) => view.ApplyDead(done));

        /// <summary>Shows the new HP on its bar, and lets it faint when none is left.</summary>
        public async Routine SetHp(int hp)
        {
            side.Monster.setHp(hp);
            await side.Animate((view, done) => view.RefreshMonInfo(side.Monster, done));
            if (hp >= 1 || side.View is null)
                return;
            side.Say("battle_fainted", side.Name);
            await side.Leave();
        }

        /// <param name="landed">Runs between the flicker and the fall of the bar.</param>
        public async Routine Hurt(int amount, Action? landed = null)
        {
            if (amount != 0)
                await side.Flicker();
            landed?.Invoke();
            await side.SetHp(side.Monster.hp - amount);
        }

        /// <summary>A step on its view; without one it is over at once.</summary>
        public Routine Animate(Action<BattleMonstersControl, Action> play) =>
            side.View is { } view ? Wait.For(done => play(view, done)) : Routine.Done;
    }
}
