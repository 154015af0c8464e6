/*
 * Checks that the word filter puts one mask sign over each character of a listed word, case
 * ignored, along with certain signs standing between its letters.
 */
using Ember.Client.UI;

namespace Ember.Tests.Client.UI;

public class WordFilterTests
{
    /// <summary>
    /// A dash or wide comma may split a word, a full stop may not. Matches run left to right
    /// without overlap.
    /// </summary>
    [Theory]
    [InlineData("ab", "xaby", "x**y")]
    [InlineData("ab", "a-b a，b", "*** ***")]
    [InlineData("ab", "a.b", "a.b")]
    [InlineData("AB", "xaBy", "x**y")]
    [InlineData("abc|ab", "abc", "**c")]
    [InlineData("ab|bc", "abc", "**c")]
    [InlineData("a|abc", "abd abc a", "*bd *** *")]
    [InlineData("gamemaster|客服", "GameMaster客 服", "*************")]
    [InlineData("|", "ab", "ab")]
    [InlineData("ab", "", "")]
    public void ListedWordsAreMaskedWithTheSignsInsideThem(string words, string text, string masked)
    {
        var detection = new IllegalWordDetection();
        detection.Init(words.Split('|'));
        Assert.Equal(masked, detection.Filter(text, '*'));
    }
}
