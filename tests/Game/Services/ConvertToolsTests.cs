/*
 * Checks index-list parsing and the level shuffle in ConvertTools. Each case runs on its own
 * TestStage, which has to exist before the helper is called because the parsing test reads the
 * logged warning back from it.
 */
using Smudge.Engine;
using ToolsVrel;

namespace Smudge.Tests;

public sealed class ConvertToolsTests
{
    [Theory]
    [InlineData("", "", null)]
    [InlineData("  2   0 2 ", "2 0 2", null)]
    [InlineData("3 1 2", "1 2", "INDEX IS NOT IN A RANGE - 3")]
    [InlineData("a 1", "1", "CAN NOT PARSE a")]
    [InlineData("1 999999999999999999999999", "1", "CAN NOT PARSE 99999999999999999999…")]
    public void ADamagedListComesBackShorter(string text, string rewritten, string? warning)
    {
        using var stage = new TestStage();

        Assert.Equal(rewritten, ConvertTools.ConvertIndexListToString(ConvertTools.StringToIntList(text, 0, 3)));
        // SingleOrDefault throws on a second warning, so a case may log at most one, and a clean
        // list yields null.
        Assert.Equal(warning, stage.Entries.SingleOrDefault(entry => entry.Severity == LogSeverity.Warning)?.Message);
    }

    [Theory]
    [InlineData(100, new[] { 20, 40, 99 })]
    [InlineData(70, new[] { 10, 69 })]
    [InlineData(30, new[] { 0, 29 })]
    public void AShuffleKeepsEachRangeToItself(int count, int[] borders)
    {
        using var stage = new TestStage();
        var before = Enumerable.Range(0, count).ToList();
        var after = before.ToList();

        ConvertTools.ShuffleLevelIndexes(20, 60, after);

        // The last border is exclusive: with 100 items, 0 to 19 and item 99 must stay put, while
        // 20 to 39 and 40 to 98 are shuffled separately.
        Assert.Equal([.. before[..borders[0]], count - 1], [.. after[..borders[0]], after[^1]]);
        foreach (var (start, end) in borders.Zip(borders.Skip(1)))
        {
            Assert.NotEqual(before[start..end], after[start..end]);
            Assert.Equal(before[start..end], after[start..end].Order());
        }
    }
}
