using Ember.Bake.Text;

namespace Ember.Tests.Bake.Text;

public sealed class TypographyTests
{
    // Worked out by hand: each straight mark and the printer's mark that a reader of English expects in its place.
    [Theory]
    [InlineData("It's Soot's idea.", "It’s Soot’s idea.")]
    [InlineData("The one headed \"Avoid\".", "The one headed “Avoid”.")]
    [InlineData("\"Find Professor.\" And \"now\"!", "“Find Professor.” And “now”!")]
    [InlineData("'Tis the trainers' day.", "‘Tis the trainers’ day.")]
    [InlineData("{0}'s [d9730d]Attack[-] rose!\nNo marks here.", "{0}’s [d9730d]Attack[-] rose!\nNo marks here.")]
    public void StraightMarksCurlAsInPrint(string written, string shown) =>
        Assert.Equal(shown, Typography.English(written));
}
