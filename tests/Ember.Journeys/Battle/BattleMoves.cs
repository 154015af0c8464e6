/*
 * Plays battles through the same buttons a player taps. WaitForCommand is the hub: it returns when
 * a command is due or the battle is decided or gone, and its result tells which. Fight loops over
 * it, giving GiveBestCommand or a command of the caller's, and LeaveBattle taps through the result
 * back to the map. Usable, Relief and Worth choose the skill or the replacement for
 * GiveBestCommand. SeekWildBattle works on the map and ends when a battle begins.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Protocol;

namespace Ember.Journeys.Battle;

/// <summary>Gives the commands of a battle.</summary>
public static class BattleMoves
{
    public const string CatchTab = "Panel_Battle/btnCatch";
    public const string TeamTab = "Panel_Battle/btnMonster";
    public const string FightTab = "Panel_Battle/btnSkill";
    public const string ItemTab = "Panel_Battle/btnRecover";
    public const string RunTab = "Panel_Battle/btnRunaway";
    public const string WinButton = "Panel_Battle_Win/btnWinConfirm";
    public const string LoseButton = "Panel_Battle_Lose/ClosePanel";
    public const string CaughtButton = "Panel_GetMonsterTips/btnAccept";
    public const string TargetBox = "Panel_Battle/selectBox";
    const string LevelUpButton = "Panel_RoleLevelUp/btn_Confirm";

    /// <summary>An allied trainer may fight on alone for many turns.</summary>
    const float LongestWait = 1200;
    /// <summary>
    /// A guard against a battle that never ends: commands 0 to 999 are given, and a further one
    /// fails the check.
    /// </summary>
    const int MostCommands = 1000;

    extension(Bot bot)
    {
        // The pattern is also false while there is no BattleManager, so this can be asked at any
        // time.
        public bool IsInBattle => BattleManager.Instance is { isBattle: true };

        public bool AwaitsCommand => Panel_Battle.Instance is { AwaitsCommand: true };

        /// <summary>The battle is decided, and a last button leads out of it.</summary>
        public bool SeesResult =>
            Panel_BattleWin.Instance || Panel_BattleLose.Instance || Panel_GetMonsterTips.Instance;

        /// <summary>Until the next command is due, or the battle is decided or over.</summary>
        /// <returns>Whether a command is due.</returns>
        public bool WaitForCommand()
        {
            bot.WaitUntil(() => bot.AwaitsCommand || bot.SeesResult || !bot.IsInBattle, LongestWait, "the turn's end");
            // The wait ends for three reasons; ruling out the two endings leaves the command.
            return bot.IsInBattle && !bot.SeesResult;
        }

        public void WaitForBattle()
        {
            bot.WaitUntil(() => bot.IsInBattle, what: "a battle");
            bot.WaitForCommand();
        }

        public void UseSkill(string skillId, int target = 1)
        {
            bot.Tap(FightTab);
            bot.Tap($"Panel_Battle/{skillId}");
            // The box shows only when a target has to be picked, so target is ignored otherwise.
            if (bot.Sees(TargetBox))
                bot.Tap($"{TargetBox}/target{target}");
        }

        /// <param name="slot">From 1.</param>
        public void SwitchTo(int slot)
        {
            bot.Tap(TeamTab);
            bot.Tap($"Panel_Battle/slot{slot}");
        }

        public void Throw(string ballId)
        {
            bot.Tap(CatchTab);
            bot.Tap($"Panel_Battle/{ballId}");
        }

        /// <param name="slot">From 1.</param>
        public void UseItemInBattle(string itemId, int slot)
        {
            bot.Tap(ItemTab);
            bot.Tap($"Panel_Battle/{itemId}");
            // While the active monster can act, the item asks for a team member; otherwise no slot
            // is picked and the argument goes unused.
            if (ActA_Before.Instance.CanAct())
                bot.PickMember(slot);
        }

        /// <summary>The strongest skill; without one, another monster; without that, flight.</summary>
        public void GiveBestCommand()
        {
            var me = PVETeam.Me.Monster;
            // Without the fight tab, the choice of a target is what is open, and the first one is
            // taken.
            if (!bot.Sees(FightTab))
                bot.Tap($"{TargetBox}/target1");
            else if (!me.IsFainted && Usable(me).MaxBy(Worth) is { } skillId)
                bot.UseSkill(skillId);
            else if (
                Relief() is { } relief
                && (me.IsFainted || CantLeaveMan.Instance.CanChangeMon(PVETeam.Me, log: false))
            )
                bot.SwitchTo(relief.m_order);
            else
                bot.Tap(RunTab);
        }

        /// <summary>Until the battle is decided.</summary>
        /// <returns>Whether it is won.</returns>
        public bool Fight(Action? command = null)
        {
            // The condition itself waits, so a command is given only when one is due, and given
            // counts those so far.
            for (var given = 0; bot.WaitForCommand(); given++)
            {
                Check.That(given < MostCommands, "the battle ends");
                (command ?? bot.GiveBestCommand)();
            }
            return Panel_BattleWin.Instance;
        }

        /// <summary>Through the result, if there is one, until the map shows again.</summary>
        public void LeaveBattle()
        {
            // Outside a battle only the two waits below remain, which makes a second call
            // harmless.
            if (bot.IsInBattle)
            {
                bot.Wait(1);
                // The level-up panel lies over the result and is closed first, if it came.
                if (bot.Sees(LevelUpButton))
                    bot.Tap(LevelUpButton);
                // First throws if none of the three buttons shows, so call this only when the
                // battle is decided or already over.
                bot.Tap(new[] { WinButton, LoseButton, CaughtButton }.First(bot.Sees));
            }
            bot.WaitUntil(() => !BattleScenes.Instance, what: "the stage to go");
            // The stage goes before the transition has finished; the map can be used only after
            // both.
            bot.WaitUntil(() => !AreaTransition.Instance.isPlaying, what: "the map");
        }

        /// <returns>Whether the battle was won.</returns>
        public bool FightToTheEnd()
        {
            var won = bot.Fight();
            bot.LeaveBattle();
            return won;
        }
    }

    /// <summary>Walks into stirring grass until a wild monster attacks.</summary>
    public static void SeekWildBattle(this Bot bot, int belowRow)
    {
        // Each try is one step or one wait, and after 200 without a battle the journey fails.
        for (var tries = 0; !bot.IsInBattle; tries++)
        {
            Check.That(tries < 200, "a wild monster turns up");
            // Rows count as allowed when Y is smaller than belowRow: with 10, a spot at 9 stays
            // and one at 10 is dropped.
            var stirring = WildMonsterDispatch.Instance.ShownSpots.Where(tile => tile.Y < belowRow).ToList();
            if (
                stirring.Count > 0
                && Pathfinder.Plan(Spot.OfPlayer, spot => stirring.Contains(spot.Tile)) is [var step, ..]
            )
                bot.TakeStep(step.Dir);
            else
                bot.Wait(1);
        }
    }

    /// <summary>
    /// The value is what is left of the skill's uses; at 0 it cannot be chosen.
    /// </summary>
    public static List<string> Usable(MonsterInfo monster) =>
        [.. monster.dic_skills.Where(skill => skill.Value > 0).Select(skill => skill.Key)];

    /// <summary>
    /// The highest level among the standing others. A healthy active monster gives way only to one
    /// with a usable skill, while a fainted one is replaced by any that stands. Null when nobody
    /// qualifies.
    /// </summary>
    static MonsterInfo? Relief() =>
        PVETeam
            .Me.Team.Where(monster => !monster.IsFainted && monster != PVETeam.Me.Monster)
            .Where(monster => PVETeam.Me.Monster.IsFainted || Usable(monster).Count > 0)
            .MaxBy(monster => monster.lv);

    /// <summary>
    /// Power times the factor against each of the enemy's two attributes: 40 with factors 2 and 0.5
    /// is worth 40, and 30 with 2 and 1 is worth 60. The first standing enemy is the measure, even
    /// in a double battle.
    /// </summary>
    static float Worth(string skillId)
    {
        var skill = FixedDataSkills.Instance.GetBean(skillId)!;
        // Between an enemy's fall and the entry of the next, no enemy stands: the power alone counts.
        var side = new[] { PVETeam.PVEen1, PVETeam.PVEen2 }.FirstOrDefault(each => each.IsStanding);
        if (side == default)
            return skill.power;
        var enemy = side.Monster;
        return skill.power
            * FDAttrRestraint.Instance.GetAttrRestraint(skill.skillType, enemy.Species.attribute1)
            * FDAttrRestraint.Instance.GetAttrRestraint(skill.skillType, enemy.getAttri2());
    }
}
