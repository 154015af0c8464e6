/*
 * Feeds mix replies straight into ItemMixDispatch with no panel open and checks that the product
 * reaches the bag from the reply's own payload, an item id and a count.
 */
using Ember.Client.Items;
using Ember.Protocol;

namespace Ember.Tests.Client.Items;

public sealed class MixTests : WithTables
{
    [Fact]
    public void AMixedProductIsCreditedThoughNoPanelIsOpenAnyMore()
    {
        var mixer = new Ember.Engine.Scenes.Node("GamingDispatch").Add<ItemMixDispatch>();

        Reply(mixer, ItemMixProtocol.ItemMix_Succeed, "7_57", "2");
        Reply(mixer, ItemMixProtocol.ItemMix_Failed);
        Reply(mixer, ItemMixProtocol.ItemMix_Succeed, "7_57", "1");

        // The two successes add 2 and 1; the failure between them carries no payload and adds
        // nothing.
        Assert.Equal(3, BackPackDispatch.Instance.GetItemCount("7_57"));
    }

    static void Reply(ItemMixDispatch mixer, int result, params string[] payload) =>
        mixer.dispatch_response(
            new()
            {
                area = ItemMixProtocol.Area_ItemMixResponse,
                command = result,
                message = [.. payload],
            }
        );
}
