/*
 * Queues three mixes with undo callbacks on one dispatcher and answers them with success, refusal
 * and success. The replies have an empty payload, so the dispatcher has to pair them with the
 * requests in the order they were sent. The list of undone products then shows which callback ran.
 */
using Ember.Client.Growth;
using Ember.Protocol;

namespace Ember.Tests.Client.Growth;

/// <summary>What the client applies before it asks is taken back when the server refuses, and only then.</summary>
public sealed class TakeBackTests : WithTables
{
    [Fact]
    public void ARefusedMixIsTakenBackAndAnAcceptedOneStands()
    {
        var mixer = new Ember.Engine.Scenes.Node("MonsterDispatch").Add<MonSuperEvoDispatch>();
        var takenBack = new List<string>();

        // Each pass of foreach has its own product variable, so each callback adds the name it was
        // queued with.
        foreach (var product in new[] { "first", "second", "third" })
            mixer.ItemMixtResquest(product, () => takenBack.Add(product));
        Reply(mixer, MonSuperEvoProtocol.Area_ItemMixtResponse, MonSuperEvoProtocol.ItemMix_Succeed);
        Reply(mixer, MonSuperEvoProtocol.Area_ItemMixtResponse, MonSuperEvoProtocol.ItemMix_InvalidMessage);
        Reply(mixer, MonSuperEvoProtocol.Area_ItemMixtResponse, MonSuperEvoProtocol.ItemMix_Succeed);

        Assert.Equal(["second"], takenBack);
    }

    static void Reply(Ember.Client.Net.Dispatch dispatch, int area, int result, params string[] payload) =>
        dispatch.dispatch_response(
            new()
            {
                area = area,
                command = result,
                message = [.. payload],
            }
        );
}
