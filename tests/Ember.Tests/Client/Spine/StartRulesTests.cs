/*
 * Covers the rules applied around starting and signing in: version comparison, server choice,
 * patch addresses, saved accounts, skill order and typed names. Each test calls the rule directly
 * and compares its answer, with a HeadlessHost made anew for every case.
 */
using System.Text.Json;
using Ember.Client.Net;
using Ember.Engine.Platform;

namespace Ember.Tests.Client.Spine;

public sealed class StartRulesTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Components are compared as numbers: run together, 1.7.10 would read as 1710 and beat 180,
    /// hiding the update. A missing component counts as zero, so 1.7 equals 1.7.0. The notes are
    /// empty when nothing newer is published, but the address is returned either way. The answer
    /// opens with a byte order mark, which Judge has to accept.
    /// </summary>
    [Theory]
    [InlineData("1.7.6", "1.7.6", "")]
    [InlineData("1.7.6", "1.8", "news")]
    [InlineData("1.7.10", "1.8.0", "news")]
    [InlineData("1.8.0", "1.7.11", "")]
    [InlineData("1.7", "1.7.0", "")]
    public void VersionsAreComparedByComponent(string installed, string published, string notes) =>
        Assert.Equal(
            new(notes, "http://patches"),
            CheckClientUpdate.Judge(
                $$"""{{'\uFEFF'}}{"resultCount":1,"results":[{"version":"{{published}}","releaseNotes":"news"},{}],"resUrl":"http://patches"}""",
                installed
            )
        );

    /// <summary>
    /// Valid JSON that lacks a result is reported like broken text. ThrowsAny also accepts types
    /// derived from JsonException, which Throws would refuse.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"resultCount":1,"results":[]}""")]
    public void AnUnreadableVersionAnswerIsReported(string answer) =>
        Assert.ThrowsAny<JsonException>(() => CheckClientUpdate.Judge(answer, "1.7.6"));

    /// <summary>
    /// The second of two selected entries is taken, and the later unselected one is ignored. The
    /// port may be a string or a number.
    /// </summary>
    [Fact]
    public void TheLastSelectedServerWins() =>
        Assert.Equal(
            "http://b:2/?",
            Panel_Start.SelectedAddress(
                """
                [{"ip_address":"http://a","port":"1","select":true}, {"ip_address":"http://b","port":2,"select":true},
                 {"ip_address":"http://c","port":"3","select":false}]
                """
            )
        );

    /// <summary>
    /// The first three cases fail by their file name and the last two by their address, all in the
    /// constructor.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1/a.zip", "../a.zip")]
    [InlineData("http://127.0.0.1/a.zip", "..")]
    [InlineData("http://127.0.0.1/a.zip", "/tmp/a.zip")]
    [InlineData("file:///etc/hostname", "a.zip")]
    [InlineData("/etc/hostname", "a.zip")]
    public void APatchCannotNameLocalFiles(string address, string name) =>
        Assert.Throws<PatchException>(() => new ArchiveTransfer(address, DataPaths.PlatformPath, name));

    [Fact]
    public void ARecordOpensOnlyWithItsKey()
    {
        var path = DataPaths.PlatformPath + "Save/User/account";
        Assert.True(
            SaveOrLoad.Save2(path, new UserAccount { account = "robin", psw = "lantern42" }, "abcd1234", "abcd1234")
        );
        // A five-character key is refused, and the record saved before stays readable below.
        // Loading with wrong or null keys gives null instead of throwing.
        Assert.False(SaveOrLoad.Save2(path, new UserAccount(), "short", "short"));

        Assert.DoesNotContain("lantern42", File.ReadAllText(path));
        Assert.Equal("lantern42", SaveOrLoad.Load2<UserAccount>(path, "abcd1234", "abcd1234")!.psw);
        Assert.Null(SaveOrLoad.Load2<UserAccount>(path, "zyxw9876", "zyxw9876"));
        Assert.Null(SaveOrLoad.Load2<UserAccount>(path, null, null));
    }

    /// <summary>
    /// A skill missing from the stored order is appended, so "c#b" becomes "c#b#a". An unknown name
    /// such as x discards the stored order for the dictionary's own, and the result is written
    /// back.
    /// </summary>
    [Theory]
    [InlineData("", "a#b#c")]
    [InlineData("c#a#b", "c#a#b")]
    [InlineData("c#b", "c#b#a")]
    [InlineData("c#x#a", "a#b#c")]
    public void SkillsKeepTheirStoredOrderAndNoneIsLost(string stored, string shown)
    {
        LocalDataMan.SetString("monster", stored);

        var skills = LocalDataMan.InitSkillOrder(
            "monster",
            new()
            {
                ["a"] = 1,
                ["b"] = 2,
                ["c"] = 3,
            }
        );

        Assert.Equal(
            (shown, shown, 3),
            (string.Join('#', skills.Keys), LocalDataMan.GetString("monster"), skills["c"])
        );
    }

    /// <summary>
    /// A password needs both letters and digits, and 3 or 17 characters are refused. For names, 0
    /// means accepted and -1 refused; two Chinese characters pass where three Latin ones fail, so
    /// length is not a plain character count.
    /// </summary>
    [Theory]
    [InlineData("abc123", true, 0)]
    [InlineData("abcdef", false, 0)]
    [InlineData("123456", false, 0)]
    [InlineData("a1234567890123456", false, -1)]
    [InlineData("a12", false, -1)]
    [InlineData("小火", false, 0)]
    [InlineData("一二三四五六七", false, -1)]
    public void TypedTextsAreJudged(string text, bool isPassword, int asName) =>
        Assert.Equal((isPassword, asName), (Utils.isNumAndEnch(text), Utils.RoleNameCheck(text)));
}
