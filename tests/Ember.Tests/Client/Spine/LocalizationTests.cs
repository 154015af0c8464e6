using Ember.Engine.Platform;

namespace Ember.Tests.Client.Spine;

public sealed class LocalizationTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("Hi #1#, I am #2#.", true, "Hi [ec3cca]Ann[-], I am [ec3cca]Bo[-].")]
    [InlineData("Hi #1#, I am #2#.", false, "Hi [ec3cca]Ann[-], I am Bo.")]
    [InlineData("Press #k8008# now", true, "Press [ec3cca]OK[-] now")]
    [InlineData("Press #k8008##kite#", false, "Press OKkite")]
    public void NamesAndNestedKeysAreFilledIn(string text, bool useColor, string expanded) =>
        Assert.Equal(expanded, LocalizationEx.Expand(text, new("Ann", "Bo", Gender: 1), useColor));
}
