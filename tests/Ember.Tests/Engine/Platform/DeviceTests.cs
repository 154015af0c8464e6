using Ember.Engine.Platform;

namespace Ember.Tests.Engine.Platform;

public sealed class DeviceTests
{
    // The links ask this several times a second, so it must not leave garbage in the frames that it runs in.
    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("localhost")]
    [InlineData("::1")]
    public void TheLocalServerIsReachableWithoutAllocating(string host)
    {
        Assert.True(Device.CanReach(host));

        var reachable = false;
        var allocated = ThreadAllocations.Of(() => reachable = Device.CanReach(host));
        Assert.Equal((true, 0L), (reachable, allocated));
    }
}
