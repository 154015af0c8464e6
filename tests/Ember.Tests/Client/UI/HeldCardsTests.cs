using Ember.Client.UI;

namespace Ember.Tests.Client.UI;

public sealed class HeldCardsTests
{
    // The awards' routine asks for the next card every few frames while the player stands about.
    [Fact]
    public void AskingForTheNextCardWhenNoneWaitsAllocatesNothing()
    {
        HeldCards.Next();

        Assert.Equal(0, ThreadAllocations.Of(HeldCards.Next));
    }
}
