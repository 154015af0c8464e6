/*
 * Builds the cast of one map area at a chosen story step and checks who stands there, where, and
 * with which talk. Each test fills NPCCData records and sometimes rewrites the npc_data texts of a
 * quest step, then calls Build, which runs an AreaCast over them. Steps are named by their short
 * id; QuestOf finds the quest that owns one, and Id joins both into the quest#step form the
 * records use.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Tests.Client.Map;

public sealed class AreaCastTests : WithTables
{
    const GameAreaType Lane = GameAreaType.Ra_WO_F1_A1;

    /// <summary>
    /// The span includes both ends: at 2003 and at 2005 the blockade stands. From 2006 on the
    /// status decides, Default leaving an ordinary figure and Disappear leaving nobody, for which
    /// null is expected.
    /// </summary>
    [Theory]
    [InlineData("2002", BlockStatus.Default, null)]
    [InlineData("2003", BlockStatus.Default, RoleFunType.Blockade)]
    [InlineData("2005", BlockStatus.Disappear, RoleFunType.Blockade)]
    [InlineData("2006", BlockStatus.Default, RoleFunType.Default)]
    [InlineData("2006", BlockStatus.Disappear, null)]
    public void ABlockadeStandsThroughItsSpan(string now, BlockStatus afterwards, RoleFunType? expected)
    {
        var guard = new NPCCData { roleFunType = RoleFunType.Blockade };
        guard.blockadeNPC.subBlockades =
        [
            new()
            {
                appearQuest = Id("2003"),
                finishQuest = Id("2005"),
                status = afterwards,
            },
        ];

        Assert.Equal(expected, Build(now, guard).SingleOrDefault()?.roleFunType);
    }

    [Fact]
    public void AnActorIsPlacedByItsStepAndStaysOnlyWhereTheStepLeavesIt()
    {
        var actor = new NPCCData { nameKey = "a", roleFunType = RoleFunType.Task };
        actor.extendData!._mainSubQuestIds = [Id("2002"), Id("2004")];
        // An empty npc_data2 means the step leaves nobody behind, so the actor is missing at 2003.
        Step("2002").npc_data2 = "";
        // Groups are split by * and headed by an area number; the one headed 7 applies to Lane. In
        // a_0_3.5.6_1 the 0 gives loadActive false, 3 the direction left, 5 and 6 the position,
        // and the last 1 the sign AcceptM. The group headed 8 also names a, so picking the wrong
        // group would show.
        Step("2004").npc_data = "8:a_1_1.1.1_0*7:b_1_0_0,a_0_3.5.6_1";
        // npc_data holds during the step and npc_data2 after it, so at 2005 the actor stands at 8,
        // 9, facing right and without a sign.
        Step("2004").npc_data2 = "7:a_1_4.8.9";

        Assert.Empty(Build("2003", actor));
        Assert.Equal((false, RoleDir.left, 5, 6, TaskSignType.AcceptM), Placing(Build("2004", actor)));
        Assert.Equal((true, RoleDir.right, 8, 9, TaskSignType.None), Placing(Build("2005", actor)));

        static object Placing(List<NPCCData> cast) =>
            cast.Select(npc => (npc.loadActive, npc.defDirection, npc.tX, npc.tY, npc.taskSign)).Single();
    }

    [Theory]
    [InlineData("2001", new int[0])]
    [InlineData("2004", new[] { 1 })]
    [InlineData("2005", new[] { 2 })]
    public void TalkAppliesAfterItsStep(string now, int[] dialogs)
    {
        // Talk tied to a step starts once the story is past it: at 2001 there is none, and at 2004
        // still dialog 1. At 2005 dialog 2 replaces dialog 1 instead of joining it.
        var npc = new NPCCData { questActions = [Says("2001", 1), Says("2004", 2)] };

        Assert.Equal(dialogs, Build(now, npc).Single().questActions.Select(action => action.subAction._defDialog));
    }

    [Fact]
    public void AnActorLeftStandingTalksOfTheStepTheStoryIsAt()
    {
        var actor = new NPCCData
        {
            nameKey = "a",
            roleFunType = RoleFunType.Task,
            questActions = [Says("2001", 1), Says("2003", 2), Says("2005", 3)],
        };
        actor.extendData!._mainSubQuestIds = [Id("2002")];
        Step("2002").npc_data2 = "7:a_1_4.8.9";

        // The actor's own step is 2002, but its talk is chosen by the current one: 2004 is past
        // 2003 and gives dialog 2, and 2006 is past 2005 and gives dialog 3.
        Assert.Equal([2], Build("2004", actor).Single().questActions.Select(action => action.subAction._defDialog));
        Assert.Equal([3], Build("2006", actor).Single().questActions.Select(action => action.subAction._defDialog));
        // Build must work on copies. The table's record still has its three actions and its
        // position 0, 0, or the second Build above would have started from a trimmed list.
        Assert.Equal((3, 0, 0), (actor.questActions.Count, actor.tX, actor.tY));
    }

    [Fact]
    public void ABeatenTrainerNoLongerChallenges()
    {
        NPCCData[] trainers = [Trainer("beaten"), Trainer("fresh")];

        Assert.Equal(
            [(0, 0), (3, 7)],
            Build("2001", trainers).Select(npc => (npc.horizon, npc.extendData!._beforeBattle))
        );
        // The beaten trainer's horizon of 0 belongs to the built copy; the table keeps 3.
        Assert.Equal(3, trainers[0].horizon);

        static NPCCData Trainer(string key) =>
            new()
            {
                nameKey = key,
                roleFunType = RoleFunType.Fight,
                horizon = 3,
                extendData = new() { _beforeBattle = 7 },
            };
    }

    static QuestAction Says(string after, int dialog) =>
        new() { questId = Id(after), subAction = { _defDialog = dialog } };

    /// <summary>
    /// First throws when no quest holds the step, so a mistyped id fails at once.
    /// </summary>
    static QuestData QuestOf(string step) =>
        FixedDataQuest.dic_QuestData.Values.First(quest => quest.dic_subData.ContainsKey(step));

    static string Id(string step) => $"{QuestOf(step).hashId}#{step}";

    static QuestSubData Step(string step) => QuestOf(step).dic_subData[step];

    /// <summary>
    /// The two delegates replace the lookup of past fights, so a trainer counts as beaten by its
    /// key alone.
    /// </summary>
    static List<NPCCData> Build(string step, params NPCCData[] table) =>
        new AreaCast(Lane, [.. table], Step(step))
        {
            IsBeaten = key => key == "beaten",
            WasFought = _ => false,
        }.Build();
}
