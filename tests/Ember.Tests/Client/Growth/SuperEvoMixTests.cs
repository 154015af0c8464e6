/*
 * Sends three mix requests through MonSuperEvoDispatch, each with its own undo callback, and then
 * feeds the replies in by hand. Reply carries no product id, so a reply can be matched to its
 * request by arrival order alone.
 */
using Ember.Client.Growth;
using Ember.Protocol;

namespace Ember.Tests.Client.Growth;

public sealed class SuperEvoMixTests : WithTables
{
    [Fact]
    public void ARefusedMixIsTakenBackAndAnAcceptedOneStands()
    {
        var mixer = new Ember.Engine.Scenes.Node("MonsterDispatch").Add<MonSuperEvoDispatch>();
        var takenBack = new List<string>();

        mixer.ItemMixtResquest("first", () => takenBack.Add("first"));
        mixer.ItemMixtResquest("second", () => takenBack.Add("second"));
        mixer.ItemMixtResquest("third", () => takenBack.Add("third"));
        // The replies answer first, second and third in turn. The refusal comes in the middle, so
        // undoing the oldest or the newest request instead would show up as the wrong name.
        Reply(mixer, MonSuperEvoProtocol.ItemMix_Succeed);
        Reply(mixer, MonSuperEvoProtocol.ItemMix_InvalidMessage);
        Reply(mixer, MonSuperEvoProtocol.ItemMix_Succeed);

        Assert.Equal(["second"], takenBack);
    }

    static void Reply(MonSuperEvoDispatch mixer, int result) =>
        mixer.dispatch_response(
            new()
            {
                area = MonSuperEvoProtocol.Area_ItemMixtResponse,
                command = result,
                message = [],
            }
        );
}
