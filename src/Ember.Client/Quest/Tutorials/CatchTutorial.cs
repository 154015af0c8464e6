/*
 * Builds the lesson's monsters, enters a battle with them, and hands over to
 * Panel_CatchMonTutorial for the teaching itself. Play runs strictly in order: enter the battle,
 * wait for the fade, give the panel its monsters, bring both sides on, teach, then wait for the
 * battle to be left. The panel and this class meet in QuestBase.FinishEvent, which is set here and
 * fired at the end of the panel's way out.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Quest;

/// <summary>Sets up the lesson in catching: a battle with fixed monsters, of which the server hears nothing.</summary>
public static class CatchTutorial
{
    const string Teacher = NPCNameKey.Betsy;
    const string TeacherIcon = "icon_Assistant";

    /// <summary>From the map, through the battle, and back to the map.</summary>
    public static async Routine Play()
    {
        var (battle, wild) = (BattleManager.Instance, Turnipig());
        var intro = new VSAnimUIInfo
        {
            leftPlayerIcon = TeacherIcon,
            leftName = LocalizationEx.Get(Teacher, true),
            rightPlayerIcon = wild.Species.icon,
            rightName = wild.Species.GetName(),
        };
        await Wait.For(done =>
            battle.EnterFighting(FightSceneType.Field, intro, done, GameUIType.Panel_CatchMonTutorial)
        );
        await Wait.For(battle.PlayFadeInOutAnimEnd);
        Log.Info("VS動畫結束");

        // The panel comes with the battle, so its Instance is read only after the entry. Its
        // monsters must be set before Teach, which shows the skills of LeftMonInfo first.
        var panel = Panel_CatchMonTutorial.Instance!;
        (panel.LeftMonInfo, panel.RightMonInfo, panel.Prize) = (Puffcub(), wild, Prize(wild.mon_id));
        await BringOn(panel.LeftMonInfo, wild);
        Log.Info("上陣完畢");
        // Registered before Teach starts, because Teach ends by leaving the battle, which may fire
        // the event before a later listener could be set.
        var isOver = Wait.For<string>(done => QuestBase.FinishEvent = done);
        await panel.Teach();
        await isOver;
        QuestBase.FinishEvent = null;
    }

    static async Routine BringOn(MonsterInfo ours, MonsterInfo wild)
    {
        var stage = BattleScenes.Instance;
        // The formation is laid ready before StartBattleHandler, and the field order of the
        // payload matters: formation, enemy type, then the wild monster's values.
        ReadyToBattle.BatFormationList = Payload.Of(
            BattleFormation.OneVSOne,
            EnemyType.WildMonster,
            wild.mon_id,
            wild.lv,
            wild.getAttri2(),
            wild.hp
        );
        ReadyToBattle.StartBattleHandler();
        stage.SetMeOrder(1);
        await Wait.For(done => stage.AddBattleMonstetrs(ours, 0, true, done));
        await PVETeam.PVEen1.SendOut(0);
    }

    static MonsterInfo Puffcub() =>
        Healthy(
            "10019",
            new()
            {
                lv = 5,
                b_max_hp = 19,
                dic_skills = new() { ["1014"] = 35, ["1006"] = 10 },
            }
        );

    /// <summary>
    /// Its 15 HP must outlast the panel's two hits of 6: 15, 9, 3. A lower value or another hit
    /// would leave nothing to catch.
    /// </summary>
    static MonsterInfo Turnipig() =>
        Healthy(
            "10043",
            new()
            {
                lv = 3,
                max_exp = 10,
                b_max_hp = 15,
            }
        );

    /// <summary>The monster that the quest gives when the lesson is over, which the card announces.</summary>
    static MonsterInfo Prize(string species)
    {
        // The next free place: with two monsters owned it is 3. Past TeamSize the order becomes 0,
        // so the prize takes no place in the team.
        var slot = MonMainInfoDispatch.dic_monInfo.Count + 1;
        var prize = new MonsterInfo
        {
            lv = AwardedMonster.Level,
            lv_intimacy = 1,
            m_order = slot <= MonsterLimits.TeamSize ? slot : 0,
        };
        // The species id goes first, since the temper is worked out from prize.Species.
        prize.setMonId(species);
        prize.setTemper(AwardedMonster.Temper(prize.Species));
        var strength = FDSpeciesStrength.Instance.GetSpecStrength(species)!;
        prize.b_max_hp = BaseStatRule.MaxHp(strength.hp, AwardedMonster.Talent, 0, prize.lv);
        (prize.b_atk, prize.b_def, prize.b_satk, prize.b_sdef, prize.b_spe) = (
            Other(strength.atk),
            Other(strength.def),
            Other(strength.satk),
            Other(strength.sdef),
            Other(strength.speed)
        );
        // Comes after the base stats, so that the current HP is filled from the finished maximum.
        prize.setHp(prize.max_hp());
        return prize;

        int Other(int natural) => BaseStatRule.Other(natural, AwardedMonster.Talent, 0, prize.lv);
    }

    static MonsterInfo Healthy(string species, MonsterInfo monster)
    {
        monster.setMonId(species);
        // Starts at full HP by the base maximum, which the initializer must therefore have set.
        monster.setHp(monster.b_max_hp);
        return monster;
    }
}
