/*
 * Checks that a story step which begins on a map tile is not also begun by talking to an NPC
 * listed for it. The theory gathers the steps of a map's tiles, finds the Task NPCs whose
 * sub-quest ids end in one of them, and asks that step's script, created through Script, whether a
 * talk with the NPC begins it.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Scenes;
using Ember.Tables.Map;
using Ember.Tables.Quest;
using Xunit;

namespace Ember.Tests.Client.Quest;

public sealed class StoryTriggerTests : WithTables
{
    /// <summary>The steps of these maps that a talk begins as well as a tile.</summary>
    static readonly HashSet<string> AlsoByTalk = ["2136", "2141", "2147"];

    [Theory]
    [InlineData(MapAreaType.TM_Pasai)]
    [InlineData(MapAreaType.TM_Thunder)]
    [InlineData(MapAreaType.TM_Soil)]
    public void AStepThatATileBeginsIsNotBegunByTalkingToWhoeverStandsInIt(MapAreaType map)
    {
        var byTile = StoryTiles.Build()[map].Values.SelectMany(steps => steps).Except(AlsoByTalk).ToHashSet();
        // The step is what follows the last '#' of an id, so "1#2" gives "2" and an id without '#'
        // is taken whole.
        var waiting = (
            from area in Enum.GetValues<GameAreaType>()
            from npc in FDNPCData.Instance.GetNPCAreas(map, area) ?? []
            where npc.roleFunType == RoleFunType.Task
            from id in npc.extendData!._mainSubQuestIds
            let step = id.Split('#')[^1]
            where byTile.Contains(step)
            select (npc.nameKey, step)
        ).ToList();

        // The sands' and the heights' tile scenes have their actors listed, so the check is not empty.
        Assert.NotEmpty(waiting);
        Assert.All(
            waiting,
            actor =>
            {
                var script = Script(actor.step);
                var npc = new Node(actor.nameKey).Add<NPCBase>();
                npc.nameKey = actor.nameKey;
                Assert.False(script.BeginsOnTalkWith(npc), $"talking to {actor.nameKey} begins {actor.step}");
            }
        );
    }

    /// <summary>
    /// The class name is built from the step, so a step without such a class throws instead of
    /// passing unchecked.
    /// </summary>
    static QuestBase Script(string step) =>
        (QuestBase)
            Activator.CreateInstance(
                typeof(QuestBase).Assembly.GetType($"Ember.Client.QuestScripts.Quest_M_{step}")
                    ?? throw new InvalidOperationException($"no script for {step}")
            )!;
}
