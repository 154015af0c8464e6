/*
 * Feeds the battle client hand-written turn records and compares the log, the HP and the head-bar
 * marks with what each record should bring. Play runs the groups one after another, and they hand
 * their records to Case, which stages a new battle, passes the records to Turn, checks the result
 * and then runs a follow-up, if given, while the battle is still open. Turn pushes one record as a
 * successful skill response and waits until the client has played it. Pair starts the monsters at
 * 100 HP, so the expected numbers can be worked out from the record.
 */
using System.Text.RegularExpressions;
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Server.Battle;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Journeys.Battle;

/// <summary>
/// Turn records written by hand, not by the server, for every effect kind and situation. Podkin (side 3) faces Cindlamb (1)
/// and Drizzlet (2); each has 100 HP, which is all that the enemies can have, and a reserve behind it.
/// </summary>
sealed class TurnRecordJourney : BattleJourney
{
    const int StartHp = 100;
    /// <summary>
    /// Marks the log lines about who used what, which Case leaves out of the comparison.
    /// </summary>
    const string Used = " used ";

    protected internal override float FrameSeconds => 0.1f;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Preferences.Current.Set(SystemSettingKey.skipVSAnim, 1);
        Damage();
        Stages();
        Conditions();
        Hp();
        ReturnedDamage();
        Restrictions();
        Controls();
        // Replaces the level 80 pair that the last case put in the field.
        Field(Make(Podkin, 5));
    }

    void Damage()
    {
        // The first string names the sides that act, 3 and then 1, and their actions follow in
        // that order with skill, effect kinds, targets and data. In the data, # parts the targets
        // and ; the hits: Cindlamb loses 30 + 25 and keeps 45, Drizzlet loses 18 and keeps 82,
        // Podkin loses 35 and keeps 65. JJ opens the changes at the turn's end, and the last
        // string holds the controls.
        Case("3_3*1_3|1||1014|0|3:1#2|30;25_1#18_3|1||1014|0|1:3|35|JJ|0", "65 45 82");
        Case("3_3|1||1014|0|3:1|0_4|JJ|0", "100 100 100", "It doesn’t affect Cindlamb.");
        // An action that opens with 2 has missed and one that opens with 4 has failed, so neither
        // brings the skill and data that follow a 1.
        Case(
            "3_3*1_3|2|3:1#2|4|1|JJ|0",
            "100 100 100",
            "Podkin’s attack missed!",
            "Cindlamb tried a skill, but it failed."
        );
        // The follow-up belongs to the second side, and so does its target.
        Case("1_3*3_3|1||1014|0|1:3|5|3||1014|0|3:1|10|1||1014|0|7|JJ|0", "95 83 100");
        // Kinds are joined by _ and their data by +, so 10 belongs to kind 0 and 1095 to kind 21.
        // Cindlamb loses 10 and then 12, which leaves 78; the entry for Drizzlet changes nothing,
        // as kind 21 was put on Cindlamb alone.
        Case(
            "3_3|1||1014|0_21|3:1_3:1|10+1095|JJ5_3:2&9#3:1&12|0",
            "100 78 100",
            "Cindlamb took 12 damage from Firecracker."
        );
        // The data of kind 27 is the HP left to the target, so Podkin stands at 40. The 100
        // expected for side 1 belongs to the reserve, which the control 1:1 sends in after
        // Cindlamb falls.
        Case(
            "1_3|1||1134|27|1:3|40|JJ|0_1;1:1",
            "40 100 100",
            "Cindlamb fainted!",
            "Cindlamb gave everything it had.",
            "The opposing Cuppinch steps forward!"
        );
        // Six kinds share a single piece of data. Kind 0 takes it as 10 damage, and the others
        // must get by without any and log nothing.
        Case("3_3|1||1014|0_6_16_23_25_29|3:1_3:1_3:3_3:3_3:3_3:3|10|JJ|0", "100 90 100");
        Case("3_3|1||1001|1|3|0|JJ|0", "100 100 100", "Limber Up failed.");
        Case("3_3|1||1010|3|3||JJ|0", "100 100 100", "It had no effect.");
        // A kind without targets takes no data; a side with two plain situations takes one action.
        Case(
            "3_1#3*1_3|1||1014|0_2_1|3:1_3_3:2|10+4:-1|1||1014|0|1:3|5|JJ|0",
            "95 90 100,spe_down",
            "Drizzlet’s Speed fell!"
        );
        // The extra attack comes before the other changes of HP, and has its damage type after a star.
        Case(
            "3_3|1||1014|0_21|3:1_3:1|10+1095|JJ1_1093:1:50*5_3:1&0*4*9_3:1257:30|0",
            "70 50 100",
            "Cindlamb took 0 damage from Firecracker.",
            "It doesn’t affect Cindlamb.",
            "Slow Boil struck back at Podkin for 30 damage!"
        );
    }

    void Stages()
    {
        // A stage change is a stat and a step: 0:2 raises Attack by two and 1:-1 lowers Defence by
        // one.
        const string Raise = "3_3|1||1001|1|3:3|0:2,1:-1|JJ|0";
        string[] raised = ["Podkin’s Attack rose!", "Podkin’s Defence fell!"];
        Case(Raise, "100,atk_up,def_down 100 100", raised);
        // Kind 10 resets lowered stats and leaves raised ones, so atk_up stays on the bar.
        Case(
            $"{Raise}\n3_3|1||1001|10|3:3|0|JJ|0",
            "100,atk_up 100 100",
            [.. raised, "Podkin’s lowered Defence is back to normal."]
        );
        Case($"{Raise}\n3_3|JJ6_3:0;0|0", "100,def_down 100 100", [.. raised, "Podkin’s Attack fell!"]);
        // A ZZ string stands where the stage changes would. ZZ1 has the protection named in the
        // log, while ZZ0, below, blocks the change for both targets without a word.
        Case("3_3|1||1007|1|3:1|ZZ1;1020|JJ|0", "100 100 100", "Halo keeps Cindlamb’s stats from falling.");
        Case("3_3|1||1007|1|3:1#2|ZZ0;1020:1;1020|JJ|0", "100 100 100");
        // Both steps of the doubled 0:1 must count, although the log tells of one rise: 2 - 1
        // leaves Attack one stage up, so the mark is still there after the second turn.
        Case(
            "3_3|1||1001|1|3:3|0:1,0:1|JJ|0\n3_3|1||1001|1|3:3|0:-1|JJ|0",
            "100,atk_up 100 100",
            "Podkin’s Attack rose!",
            "Podkin’s Attack fell!"
        );
        // A repeated kind keeps its first targets.
        Case("3_3|1||1001|1_1|3:3_3:1|0:2+1:-1|JJ|0", "100,atk_up,def_down 100 100", raised);
        // The first number is the HP left after the price of the skill, and a stage change follows
        // it. Below, -2 in its place means that nothing could be raised.
        Case("3_3|1||1096|14|3:3|60:0:2|JJ|0", "60,atk_up 100 100", "Podkin’s Attack rose!");
        Case("3_3|1||1096|14|3:3|-2|JJ|0", "100 100 100", "Podkin can’t grow any stronger.");
        // What follows the ~ answers the hit of 10: kind 30 raises the Attack of Cindlamb, who was
        // struck.
        Case("3_3|1||1014|0|3:1|10~30&1:0:1|JJ|0", "100 90,atk_up 100", "Cindlamb’s Attack rose!");
        // The first target has fallen by the time of the second kind.
        Case(
            "3_3|1||1014|0_1|3:1#2_3:1#2|100#10+4:-1|JJ|0_1;5",
            "100 0 90,spe_down",
            "Cindlamb fainted!",
            "Drizzlet’s Speed fell!"
        );
        Case("3_3|1||1048|7|3:1#2|4:1.5|JJ|0", "100 100 100", "The opposing Fire skills: power +50%.");
        Case(
            "1_3|1||1056|15|1:3|3:4:2|JJ|0",
            "100 100 100",
            "Podkin’s skills turned to Fire!",
            then: () =>
            {
                // The change of element lasts for the turn that is now open, and one plain turn
                // brings the old icon back.
                Check.Equal("icon_huo", SkillElement());
                Turn("3_3|JJ|0");
                Check.Equal("icon_putong", SkillElement());
            }
        );

        // Reads the element off the icon on the Bump button, since the head-bar marks don't show
        // it.
        string SkillElement() => Bot.WaitFor($"Panel_Battle/{Bump}/attIcon").Require<Image>().Sprite!.Name;
    }

    void Conditions()
    {
        const string Lull = "3_3|1||1009|2|3:1|4|JJ|0";
        // The data gives each target a condition or a reason for none: 3 is palsy for Cindlamb,
        // and -2 says that Drizzlet is already affected.
        Case("3_3|1||1009|2|3:1#2|3:-2|JJ|0", "100 100,state_palsy 100", "Drizzlet already has that condition.");
        // Lull puts Cindlamb to sleep, which logs the first line. The situations 5:4 and 2:4 then
        // stand in the first string without an action: still asleep, and awake.
        Case(
            $"{Lull}\n1_5:4|JJ|0\n1_2:4|JJ|0",
            "100 100 100",
            "Cindlamb is fast asleep.",
            "Cindlamb is fast asleep.",
            "Cindlamb woke up!"
        );
        Case("3_3|1||1009|2|3:1|CC1;1070,4|JJ|0", "100 100 100", "Clear Skies protects Cindlamb from sleep.");
        // JJ7 gives a condition at the turn's end, and JJ0 gives the HP that poison leaves. The
        // loss in the log is worked out from it: 100 - 85 = 15.
        Case("3_3|JJ7_3:1|0\n3_3|JJ0_3:85|0", "85,state_poison 100 100", "Poison cost Podkin 15 HP.");
        Case("3_3|JJ7_3:1|0\n3_3|1||1010|2|3:3|0|JJ|0", "100 100 100", "Podkin is no longer poisoned.");
        // The second string of the action, 1:6:1, reports the confusion, and the target is
        // Cindlamb's own side, so the 9 damage falls on itself.
        Case("1_3|1|1:6:1|1014|0|1:1|9|JJ|0", "100 91 100", "Cindlamb is confused!", "Cindlamb hit itself by mistake!");
        Case("1_11:7#0|0|1:7|JJ|0", "100 100 100", "Cindlamb is too frightened to move!");
        Case(
            "3_3|1||1098|0_22|3:1_3:3|10|JJ10_3:6|0\n3_10:6|JJ|0",
            "100 90 100",
            "Podkin is confused!",
            "Podkin came to its senses."
        );
        // The hit leaves Podkin at 90 and JJ8 sets 84, so the binding cost 6. The entry that would
        // set side 1 to 50 is passed over, because Cindlamb isn't bound.
        Case(
            "1_3|1||1014|0_2|1:3_1:3|10+8|JJ8_3:84#1:50|0",
            "84 100 100",
            ["Podkin is bound tight!", "The binding cost Podkin 6 HP."],
            then: () =>
            {
                // The refused switch must leave the command open, or the next record could not be
                // played as a new turn.
                Bot.SwitchTo(2);
                Check.That(BattleLog.Contains("is bound and can’t leave") && Bot.AwaitsCommand);
                Turn("3_3|JJ2_3:8|0");
                Check.That(BattleLog.Contains("wriggled free"));
            }
        );
    }

    void Hp()
    {
        // The number after the ; is the HP reached, not the amount healed: 120 - 100 gives the 20
        // in the log.
        Case("3_3|1||1010|3|3:3|2;120|JJ|0", "120 100 100", "Podkin recovered 20 HP.");
        Case("3_3|1||1027|0_3|3:1_3:3|20+3;110|JJ|0", "110 80 100", "Podkin recovered 10 HP.");
        Case("3_3|1||1012|3|3:1|0;70:60|JJ|0", "70 60 100");
        // The user is set to 110, but the 100 given for Cindlamb must not undo the 40 damage of
        // the turn before.
        Case("3_3|1||1014|0|3:1|40|JJ|0\n3_3|1||1012|3|3:1|0;110:100|JJ|0", "110 60 100");
        // Side 1 first strikes its own partner, which gives the healing of both something to
        // restore.
        Case("1_3|1||1014|0|1:2|40|JJ|0\n1_3|1||1010|3|1:1#2|4;100|JJ|0", "100 100 100");
        Case("3_3|1||1160|3|3:1#2|1;30|JJ|0", "100 30 30");
        Case("3_3|1||1160|3|3:1|-1|JJ|0", "100 100 100", "It had no effect.");
        Case("3_3|1||1028|4|3:1#2|-1|JJ|0", "100 100 100", "It had no effect.");
        Case("3_3|1||1111|0_26|3:1_3:3|10+115|JJ|0", "115 90 100", "Podkin recovered 15 HP.");
        // Both enemies are at full HP when the turn's end strikes.
        Case("3_3|JJ1_1093:1:90*4_1028;2:80&3:110*3_1029:3:125|0", "125 90 80");
    }

    void ReturnedDamage()
    {
        // Kind 17 carries the damage that comes back to the attacker: 40 for Cindlamb, 10 for
        // Podkin.
        Case("3_3|1||1011|0_17|3:1_3:3|40+10|JJ|0", "90 60 100", "Podkin took 10 damage from Bowl Over.");
        // Bramble Coat is put on in the first action, and the ~18&5 behind the hit of 20 sends 5
        // back within the same turn.
        Case(
            "1_3*3_3|1||1033|18|1:1|1033|1||1014|0|3:1|20~18&5|JJ|0",
            "95 80 100",
            "Podkin took 5 damage from Bramble Coat."
        );
        // A quarter of 10 and of 14 goes to the even 2 and 4; the next turn's hit is whole again.
        Case(
            "1_3*3_3|1||1258|19|1:1|1258:0.25|1||1014|0|3:1|10;14~19&3%6|JJ|0\n3_3|1||1014|0|3:1|10|JJ|0",
            "94 72 100",
            "Podkin took 6 damage from Parry."
        );
        // The hit itself is 0, and the 12 after kind 28 is told only in the log, so no HP changes.
        Case("3_3|1||1014|0|3:1|0~28&12|JJ|0", "100 100 100", "The shield soaked up 12 damage.");
        // The blow is struck back at the end of the first turn. JJ9_0 on the next must cost
        // nothing more.
        Case(
            "1_3|1||1257|20|1:1||JJ9_3:1257:30|0\n3_3|JJ9_0|0",
            "70 100 100",
            "Slow Boil struck back at Podkin for 30 damage!"
        );
        Case("1_3|1||1008|24|1:1||JJ|0", "100 100 100", "Cindlamb is shielded by Sidestep.");
    }

    void Restrictions()
    {
        Case(
            "1_6:1122*2_7:1120|JJ|0",
            "100 100 100",
            "Cindlamb can’t move because of Tuck In.",
            "Drizzlet can’t use skills because of Shush."
        );
        Case("3_3|1||1074|13|3:1|-1|JJ|0", "100 100 100", "It had no effect.");
        // The control 4 calls in our reserve, which is member 1 counted from 0.
        Case(
            "1_3|1||1074|13|1:3|1|JJ|4",
            "100 100 100",
            "Our Cuppinch steps forward!",
            then: () => Check.Equal(1, PVETeam.Me.Order)
        );
        // Kind 8 traps Podkin without a line in the log, so the follow-up tries to leave. The
        // refusal spends no turn, and one plain turn lifts the trap.
        Case(
            "1_3|1||1014|0_8|1:3_1:3|10+2|JJ|0",
            "90 100 100",
            [],
            then: () =>
            {
                Bot.SwitchTo(2);
                Check.That(BattleLog.Contains("is trapped") && Bot.AwaitsCommand);
                Turn("3_3|JJ|0");
                Check.That(CantLeaveMan.Instance.CanChangeMon(PVETeam.Me, log: false));
            }
        );
    }

    void Controls()
    {
        // Both enemies send in their reserves, and another side's exit is passed over.
        Case(
            "3_3|1||1014|0|3:1#2|100#100|JJ|1_1;1:1&0;2&2;1:1#9",
            "100 100 100",
            [
                "Cindlamb fainted!",
                "Drizzlet fainted!",
                "The opposing Cuppinch steps forward!",
                "The opposing Cuppinch steps forward!",
            ],
            then: () =>
            {
                // The controls leave two locks, taken off one at a time: first switching is
                // barred, then #6 bars acting, and a plain turn gives switching back.
                Check.That(Bot.Sees("Panel_Battle/slot2") && !ActA_Before.Instance.CanChangeMon());
                Turn("3_3|JJ|0#6");
                Check.That(!ActA_Before.Instance.CanAct());
                Turn("3_3|JJ|0");
                Check.That(ActA_Before.Instance.CanChangeMon());
            }
        );

        // A wild monster that is blown away ends the battle by a flight, and the rest of the turn is not played.
        Stage(new(BattleKind.Wild, Pair(Cindlamb)));
        Push(Area_UseSkillResponse, UseSkill_Succeed, "3_3|1||1074|13|3:1|-2|JJ0_3:1|0".Split('|'));
        Bot.WaitUntil(() => !Bot.IsInBattle);
        Bot.LeaveBattle();
        // JJ0_3:1 would have set Podkin to 1 HP, so the unchanged 100 shows that the turn's end
        // was skipped.
        Check.That(Server.Player.Battle == null && PVETeam.Me.Team[0].hp == StartHp);
    }

    void Case(string turns, string outcome, string line, Action then) => Case(turns, outcome, [line], then);

    void Case(string turns, string outcome, params string[] lines) => Case(turns, outcome, lines, null);

    /// <param name="turns">One record a line, its strings joined by "|".</param>
    /// <param name="outcome">For each of the three sides, its HP and the marks on its head bar.</param>
    /// <param name="lines">All that the log says, but for the turn count and who used what.</param>
    void Case(string turns, string outcome, string[] lines, Action? then)
    {
        // The team is set before the battle is staged, and the log's length is taken after it, so
        // that the comparison covers the records alone.
        Field(Pair(Podkin));
        Stage(new(BattleKind.Wild, Pair(Cindlamb)) { SecondEnemy = Pair(Drizzlet) });
        var before = BattleLog.Length;
        foreach (var turn in turns.Split('\n'))
            Turn(turn);

        // Strips the tags in square brackets, so that the expected lines can be written as plain
        // text.
        var said = Regex
            .Replace(BattleLog[before..], @"\[[^\]]*\]", "")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Check.Equal(
            lines,
            said.Where(line => !line.Contains(Used) && !line.Contains("Turn ")),
            $"After {turns}, the log"
        );
        Check.Equal(
            outcome,
            $"{Describe(PVETeam.Me)} {Describe(PVETeam.PVEen1)} {Describe(PVETeam.PVEen2)}",
            $"After {turns}, the field"
        );
        // Runs after both checks, because a follow-up plays turns of its own that change the log
        // and the field.
        then?.Invoke();
        Bot.Tap(BattleMoves.RunTab);
        Bot.WaitForCommand();
        Bot.LeaveBattle();
    }

    void Turn(string record)
    {
        // The count is read before the push. The client may still be awaiting the last command
        // when the record arrives, so only a higher count together with an open command shows that
        // this turn is over.
        var turn = PVEDispatch.Instance.TurnsCount;
        Push(Area_UseSkillResponse, UseSkill_Succeed, record.Split('|'));
        Bot.WaitUntil(() => Bot.AwaitsCommand && PVEDispatch.Instance.TurnsCount > turn);
    }

    /// <summary>
    /// The second member is the reserve, which the log calls Cuppinch. Both get the same HP, so a
    /// substitute also stands at 100.
    /// </summary>
    List<Server.Monster.MonsterRecord> Pair(string species)
    {
        List<Server.Monster.MonsterRecord> pair = [Make(species, 80, Bump), Make("10010", 80, Bump)];
        pair.ForEach(monster => monster.Hp = StartHp);
        return pair;
    }

    /// <summary>
    /// Gives the HP and then the names of the visible marks, as in 100,atk_up,def_down, or the HP
    /// alone when the side has no bar.
    /// </summary>
    static string Describe(PVETeam side)
    {
        var bar = side.View?.uiBattleMonstersMsg!;
        var marks = bar?.Node.Find("marks")!.GetAllInChildren<Image>().Where(mark => mark.IsLive) ?? [];
        return string.Join(',', marks.Select(mark => mark.Sprite!.Name).Prepend($"{side.Monster.hp}"));
    }
}
