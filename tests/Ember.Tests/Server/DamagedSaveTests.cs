using System.Text;
using Ember.Server;

namespace Ember.Tests.Server;

public sealed class DamagedSaveTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    string Save => Path.Combine(folder.FullName, "ember.db");

    [Theory]
    [InlineData("header")]
    [InlineData("truncated")]
    [InlineData("page")]
    [InlineData("syntax")]
    [InlineData("value")]
    [InlineData("emptied beside its log")]
    public void ADamagedSaveIsNamedAndLeftAsItIs(string damage)
    {
        using (var server = new TestServer(folder.FullName))
            server.Arrange(player => player.Role.Coins = 424242);
        var bytes = File.ReadAllBytes(Save);
        switch (damage)
        {
            case "header":
                new Random(1).NextBytes(bytes.AsSpan(0, 100));
                break;
            case "truncated":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "page":
                bytes.AsSpan(bytes.Length - 4096).Clear();
                break;
            case "syntax" or "value":
                var spoilt = damage == "syntax" ? "42}}42" : "\"many\"";
                bytes = Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace("424242", spoilt));
                break;
            default:
                File.WriteAllText(Save + "-wal", "the latest changes");
                bytes = [];
                break;
        }
        File.WriteAllBytes(Save, bytes);

        var refusal = Assert.Throws<ServerStartException>(() => new TestServer(folder.FullName));

        Assert.Contains($"{Save} is damaged", refusal.Message);
        Assert.Equal(bytes, File.ReadAllBytes(Save));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
