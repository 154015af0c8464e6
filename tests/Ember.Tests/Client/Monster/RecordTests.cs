/*
 * Checks how monster records are read, replaced at login, healed and cured. Run builds one monster
 * as the flat list of strings the server sends, and LogIn passes such lists to the team, storage
 * and handbook dispatchers in that order. The constructor puts these and the RestoreDispatch on
 * one node. Tests then read either a monster made by FDUtils.GetMonInfo or the dispatchers' own
 * rosters.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Tests.Client.Monster;

public sealed class RecordTests : WithTables
{
    readonly MonMainInfoDispatch team;
    readonly MonStorageDispatch storage;
    readonly HandBookDispatch handbook;
    readonly RestoreDispatch restore;

    public RecordTests()
    {
        var link = new Node("Link");
        (team, storage) = (link.Add<MonMainInfoDispatch>(), link.Add<MonStorageDispatch>());
        (handbook, restore) = (link.Add<HandBookDispatch>(), link.Add<RestoreDispatch>());
    }

    [Fact]
    public void ARunIsReadInItsOwnStatOrderAndItsHpIsCapped()
    {
        // The run holds 100 50 60 70 80 100, while Stats() puts defence third. Attack is 100 × 1.1
        // = 110 and defence 50 × 0.9 = 45. The hp of 500 is cut to the maximum of 100.
        var monster = FDUtils.GetMonInfo(Run("a", hp: 500));

        // The temper raises attack and lowers defence by a tenth.
        Assert.Equal([100, 110, 45, 60, 70, 80], monster.Stats());
        Assert.Equal((100, 12, 34), (monster.hp, monster.lv, monster.exp));

        // As a float, 1.05 lies slightly below its decimal value, so 100 times it falls just short
        // of 105 and is cut to 104.
        monster.other_scale = 1 + 1 * 0.05f;
        monster.setHp(999);
        Assert.Equal(104, monster.hp);
        // Lowering the scale has to pull the current hp down with the maximum, from 104 to 100.
        monster.other_scale = 1;
        Assert.Equal((100, 100), (monster.max_hp(), monster.hp));
    }

    [Fact]
    public void AReplacingSkillKeepsItsPlaceAcrossRecordsAndLeavesASnapshotAlone()
    {
        var monster = FDUtils.GetMonInfo(Run("a"));
        var snapshot = monster.Snapshot();

        monster.ReplaceSkill("1014", "1004");

        Assert.Equal(["1014", "1025"], snapshot.dic_skills.Keys);
        // This record lists 1025 first, yet 1004 comes out in the place 1014 had. The order is
        // therefore remembered for monster a outside the single record.
        Assert.Equal(["1004", "1025"], FDUtils.GetMonInfo(Run("a", skills: "1025;1#1004;2")).dic_skills.Keys);
    }

    [Fact]
    public void ASecondLoginReplacesTheRosterAndAMalformedOneLeavesIt()
    {
        LogIn([.. Run("a", 1), .. Run("b", 2)], Run("c"), "10001;10012");
        // The monster c moves from storage to the team. With nothing stored LogIn sends NoRecord,
        // which must empty the storage.
        LogIn(Run("c", 1), [], "10012");
        // A valid run for d comes before the broken one, so the message must be read completely
        // before the roster changes. The exception leaves LogIn before storage and handbook get
        // their replies.
        Assert.Throws<PayloadException>(() => LogIn([.. Run("d", 1), "short"], [], "0"));

        Assert.Equal("c", Assert.Single(MonMainInfoDispatch.dic_monInfo).Value.hashId);
        Assert.False(storage.HaveMonster());
        Assert.Equal((false, true), (handbook.isCaptedMon(1, "10001"), handbook.isCaptedMon(1, "10012")));
    }

    /// <summary>
    /// Run gives a maximum of 100 hp, so 100 is full and 0 is fainted. 6_6 needs hp between the
    /// two, 6_11 needs a fainted monster, and 6_22 and 6_24 need a condition they cure; 6_20 does
    /// not cure Burn.
    /// </summary>
    [Theory]
    [InlineData("6_6", 40, MonState.None, true)]
    [InlineData("6_6", 100, MonState.None, false)]
    [InlineData("6_6", 0, MonState.None, false)]
    [InlineData("6_11", 0, MonState.Burn, true)]
    [InlineData("6_11", 40, MonState.None, false)]
    [InlineData("6_22", 40, MonState.Burn, true)]
    [InlineData("6_20", 40, MonState.Burn, false)]
    [InlineData("6_24", 40, MonState.None, false)]
    [InlineData("6_24", 40, MonState.Chaos, true)]
    public void AnItemIsOnlyUsedWhereItHelps(string itemId, int hp, MonState condition, bool helps)
    {
        var sent = false;
        // Takes the place of sending, so the test sees whether the request got that far. An empty
        // objection must go together with a sent request.
        restore.UseInBattle = (_, _) => sent = true;

        var objection = restore.RestoreRequestHandler(FDUtils.GetMonInfo(Run("a", 1, hp, condition)), itemId, false);

        Assert.Equal((helps, helps), (sent, objection == ""));
    }

    [Fact]
    public void ACureAlsoClearsAConditionThatHasNoItemOfItsOwn()
    {
        LogIn(Run("a", 1, condition: MonState.Bound), [], "0");

        Assert.NotEmpty(restore.UseStatusClearCommon(["a"], inBackPack: false));
        // No reply has been delivered yet, so the condition is cleared by the client itself.
        Assert.Equal(MonState.None, team.GetMonInfo(1)!.m_status);
    }

    [Theory]
    [InlineData(RestoreProtocol.ResetAllStatus_Succeed, 100)]
    [InlineData(RestoreProtocol.ResetAllStatus_InvalidMessage, 40)]
    public void HealingTheTeamEndsWhenTheServerAnswersEvenWithARefusal(int result, int hp)
    {
        LogIn(Run("a", 1), [], "0");
        // The refused case reports an error, which must not fail the run here; TakeErrors checks
        // it at the end.
        Host.FailOnError = false;

        var healing = restore.HealTeam();
        // Without a reply the healing must still be waiting after several frames. The reply then
        // ends it, with 100 hp on success and the old 40 on refusal.
        Host.Step(3);
        Assert.False(healing.IsCompleted);
        restore.dispatch_response(
            new()
            {
                area = RestoreProtocol.Area_ResetAllStatusResponse,
                command = result,
                message = [],
            }
        );
        Host.Step(2);

        Assert.Equal((true, hp), (healing.IsCompleted, team.GetMonInfo(1)!.hp));
        Assert.Equal(hp < 100 ? ["ResetAllStatus_InvalidMessage!"] : [], Host.TakeErrors());
    }

    /// <summary>
    /// One run is 31 strings: six listed singly and 25 from the split text. LogIn joins several
    /// runs into one message without separators, so the count must stay the same whatever the
    /// arguments.
    /// </summary>
    static List<string> Run(
        string id,
        int slot = 0,
        int hp = 40,
        MonState condition = MonState.None,
        string skills = "1014;3#1025;4"
    ) =>
        [
            id,
            "10001",
            "",
            skills,
            $"{condition}",
            $"{slot}",
            .. $"0;0 2 12 1 34 {hp} 0 5 1014;1025 0;0;0;0;0;0 1;2;3;4;5;6 0;0;0 0 0 0 0 100 50 60 70 80 100 226 40 100".Split(
                ' '
            ),
        ];

    void LogIn(List<string> members, List<string> stored, string caughtWood)
    {
        team.dispatch_response(
            new()
            {
                area = MonsterProtocol.Area_MonsterTeam_InitResponse,
                command = MonsterProtocol.Select_Succeed,
                message = members,
            }
        );
        storage.dispatch_response(
            new()
            {
                area = MonStorageProtocol.Area_UnTeamInit_SelectResponse,
                command = stored.Count > 0 ? MonStorageProtocol.Select_Succeed : MonStorageProtocol.Select_NoRecord,
                message = stored,
            }
        );
        // The caught ids fill the first of ten entries, the one isCaptedMon reads for 1; the other
        // nine hold 0.
        handbook.dispatch_response(
            new()
            {
                area = HandBookProtocol.Area_InitDataResponse,
                command = HandBookProtocol.InitData_Succeed,
                message = [caughtWood, .. Enumerable.Repeat("0", 9)],
            }
        );
    }
}
