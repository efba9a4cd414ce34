/*
 * Checks small helpers against fixed answers: list shuffling, hash combining, separator escaping
 * and MD5 digests.
 */
namespace Smudge.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void AShuffleChangesTheListItselfAndReachesEveryOrder()
    {
        using var stage = new TestStage();
        HashSet<string> orders = [];
        // A fair shuffle misses a given one of the six orders in 200 tries with a chance of about
        // (5/6)^200, or 1.5e-16.
        for (var i = 0; i < 200; i++)
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            orders.Add(string.Concat(list));
        }

        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void HashesCombineByAFixedRule()
    {
        Assert.Equal(13, Orvane.LiveOps.HashCode.Combine());
        // The seed is 13 and a null counts as 0, so 13 * 7 + 0 = 91.
        Assert.Equal(91, Orvane.LiveOps.HashCode.Combine(null));
        Assert.Equal(13 * 7 + 5, Orvane.LiveOps.HashCode.Combine(5));
    }

    [Theory]
    [InlineData("a:b;c", @"a\:b\;c")]
    [InlineData(@"a\b", @"a\b")]
    [InlineData(":a", @"\:a")]
    public void EscapedTextComesBackAsItWas(string text, string escaped)
    {
        var escaper = new StringEscaper(":;", '\\');
        Assert.Equal(escaped, escaper.Escape(text));
        Assert.Equal(text, escaper.Unescape(escaped));
        // A separator that was never escaped passes through Unescape unchanged.
        Assert.Equal(":a", escaper.Unescape(":a"));
    }

    [Fact]
    public void DigestsAreLowerCaseHex()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", Crypto.GetMd5Hash("abc"));
        Assert.Equal("Value cannot be empty.", Assert.Throws<ArgumentException>(() => Crypto.GetMd5Hash("")).Message);
    }
}
