/*
 * Checks how LocalizationEx.Expand replaces the #1#, #2# and #key# marks of a text with two names
 * and looked-up words. In these cases #1# is coloured whatever useColor says, while #2# and keys
 * are coloured only when it is true.
 */
using Ember.Engine.Platform;

namespace Ember.Tests.Client.Spine;

public sealed class LocalizationTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// In "#k8008##kite#" the marks touch, and each takes its own pair of '#', so the results join
    /// as "OKkite" with nothing between them.
    /// </summary>
    [Theory]
    [InlineData("Hi #1#, I am #2#.", true, "Hi [ec3cca]Ann[-], I am [ec3cca]Bo[-].")]
    [InlineData("Hi #1#, I am #2#.", false, "Hi [ec3cca]Ann[-], I am Bo.")]
    [InlineData("Press #k8008# now", true, "Press [ec3cca]OK[-] now")]
    [InlineData("Press #k8008##kite#", false, "Press OKkite")]
    public void NamesAndNestedKeysAreFilledIn(string text, bool useColor, string expanded) =>
        Assert.Equal(expanded, LocalizationEx.Expand(text, new("Ann", "Bo", Gender: 1), useColor));

    // A name that ends in a mark closes the sentence itself; one that does not keeps the text's mark.
    [Theory]
    [InlineData("Keep it lit, #1#.", "Bob!", "Keep it lit, [ec3cca]Bob![-]")]
    [InlineData("#2#! Run!", "Bob!", "Zed? Run!")]
    [InlineData("让炉火亮着，#1#。", "小星！", "让炉火亮着，[ec3cca]小星！[-]")]
    [InlineData("Hi #1#, it is #2#.", "Bob.", "Hi [ec3cca]Bob.[-], it is Zed?")]
    [InlineData("Keep it lit, #1#.", "Bob", "Keep it lit, [ec3cca]Bob[-].")]
    public void ANameThatEndsInAMarkTakesThePlaceOfTheTextsOwn(string text, string name, string expanded) =>
        Assert.Equal(
            expanded,
            LocalizationEx.Expand(text, new(name, name == "Bob" ? "Zed" : "Zed?", Gender: 0), false)
        );
}
