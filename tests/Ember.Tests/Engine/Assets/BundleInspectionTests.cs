/*
 * Checks that the inspection finds nothing wrong with the packaged bundles and, in a temporary
 * folder with a cut-down copy of them, that it returns the path of the one bundle that was
 * damaged.
 */
using Ember.Engine.Assets;

namespace Ember.Tests.Engine;

public sealed class BundleInspectionTests : IDisposable
{
    const string Victim = "a1/a1_initdata";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    [Fact]
    public void ThePackagedBundlesAreSound() => Assert.Null(BundleInspection.FindDamage(AssetLibrary.Locate()));

    [Theory]
    [InlineData("one bit")]
    [InlineData("truncated")]
    [InlineData("missing")]
    public void ADamagedBundleIsNamed(string damage)
    {
        var (packaged, copy) = (AssetLibrary.Locate(), Path.Combine(folder.FullName, Victim));
        // The catalog keeps only the lines that end with the victim's name, so that the folder is
        // sound without the bundles that are not copied.
        File.WriteAllLines(
            Path.Combine(folder.FullName, AssetLibrary.CatalogFile),
            File.ReadLines(Path.Combine(packaged, AssetLibrary.CatalogFile))
                .Where(line => line.EndsWith(Victim, StringComparison.Ordinal))
        );
        var bytes = File.ReadAllBytes(Path.Combine(packaged, Victim));
        folder.CreateSubdirectory("a1");
        File.Copy(Path.Combine(packaged, "a1/a1"), Path.Combine(folder.FullName, "a1/a1"));
        File.WriteAllBytes(copy, bytes);
        Assert.Null(BundleInspection.FindDamage(folder.FullName));

        // The truncated case loses 30 bytes on top of the flipped bit; the missing case is written
        // first and then deleted.
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(copy, damage == "truncated" ? bytes[..^30] : bytes);
        if (damage == "missing")
            File.Delete(copy);

        Assert.Equal(copy, BundleInspection.FindDamage(folder.FullName));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
