/*
 * Pins how the small value types compare, parse and print: identifiers and kinds, resource bunches
 * and bags, time spans and Unix timestamps. The constructor switches to a Turkish culture before a
 * test and Dispose puts the old one back, so code that leans on the current culture for case or
 * decimals shows up here. The table-driven tests go through AssertReads, which reads JSON with the
 * library's default settings and compares what is written back.
 */
using System.Globalization;
using CsCheck;
using Newtonsoft.Json;
using Orvane.LiveOps.Configuration.Json;
using Orvane.LiveOps.Json.Converters;

namespace Smudge.Tests;

public sealed class ValueTypeTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // A decimal comma, and an "i" whose capital is not "I".
    public ValueTypeTests() => CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    [Fact]
    public void IdentifiersAndKindsIgnoreCaseAndAreNeverNull()
    {
        Assert.Single(new HashSet<Identifier> { "spring", "SPRING" });
        // This set is given a comparer, while the other two rely on the equality of the type
        // itself.
        Assert.Single(new HashSet<ProgressType>(new ProgressTypeComparer()) { ProgressType.Points, "POINTS" });
        Assert.Single(new HashSet<EventType> { "sprint", "SPRINT" });
        Assert.Equal(new ProductType("skin"), Read<ProductType>("'SKIN'"));
        Assert.Equal("", default(Identifier).Value);
        // A null and an object both become the empty identifier. The object must be skipped to its
        // end, nested array included, or 'A' would not be read as the third entry.
        Assert.Equal(["", "", "A"], Read<Identifier[]>("[null, {'skipped': [1]}, 'A']").Select(id => id.Value));
    }

    /// <summary>
    /// Names are drawn from the letter a and the characters that the text form has to escape or
    /// quote, which makes clashes with the separator frequent.
    /// </summary>
    [Fact]
    public void AnyBunchSurvivesItsTextForm() =>
        Gen.Select(Gen.String[Gen.Char[@"a:\"], 1, 8], Gen.Long[0, long.MaxValue]).Sample((name, amount) =>
            GameResourcesBunch.Parse(new GameResourcesBunch(name, amount).ToString()) is var read
            && (read.Resource, read.Amount) == (name, amount));

    [Theory]
    [InlineData("' gold : 100; gems;; keys: ;'", "gold:100;gems:1;keys:1")]
    [InlineData("' ; '", "")]
    [InlineData("{'gold': 100, 'a:b': 5}", @"gold:100;a\:b:5")]
    [InlineData("['gold:100', 'gems']", "gold:100;gems:1")]
    [InlineData("':5'", null)]
    [InlineData("'gold:-1'", null)]
    [InlineData("'gold:many'", null)]
    [InlineData("{'gold': '100'}", null)]
    [InlineData("7", null)]
    public void BagsAreReadInThreeForms(string json, string? expected) => AssertReads<GameResourcesBag>(json, expected);

    /// <summary>
    /// Quoting matters: '3600' is clock text and gives 3600 days, while the bare number 3600 is
    /// seconds and gives one hour. A leading minus covers the whole literal, so '-1h 30m' is minus
    /// 90 minutes, but a later one covers its own part, so '1h -30m' is 30 minutes.
    /// </summary>
    [Theory]
    [InlineData("'1.02:03:04.5'", "1.02:03:04.5000000")]
    [InlineData("'01:30'", "01:30:00")]
    [InlineData("'3600'", "3600.00:00:00")]
    [InlineData("3600", "01:00:00")]
    [InlineData("'1d 12H'", "1.12:00:00")]
    [InlineData("'1.5h5ms'", "01:30:00.0050000")]
    [InlineData("'-1h 30m'", "-01:30:00")]
    [InlineData("'1h -30m'", "00:30:00")]
    [InlineData("'2.5ms'", "00:00:00.0030000")]
    [InlineData("'  '", "00:00:00")]
    [InlineData("'24:00:00'", null)]
    [InlineData("'1x'", null)]
    [InlineData("'99999999999d'", null)]
    [InlineData("1e300", null)]
    [InlineData("-1e300", null)]
    [InlineData("922337203685.4775807", null)]
    [InlineData("null", null)]
    [InlineData("true", null)]
    public void SpansAreClockTextLiteralsOrSeconds(string json, string? expected) => AssertReads<TimeSpan>(json, expected);

    [Fact]
    public void ALongLiteralWithABadEndIsRefusedWithoutBacktracking() =>
        Assert.False(LiteralTimeSpan.TryParse(string.Concat(Enumerable.Repeat("1h  ", 10_000)) + "!", out _));

    [Fact]
    public void UnixTimestampsTruncateToTheirUnit()
    {
        var days = new UnixTimestampJsonConverter(UnixTimestampUnit.Days);
        // 36 hours are 1.5 days and are written as 1. Minus 36 hours give -1, not -2, so the cut
        // is towards zero.
        object?[] values = [DateTime.UnixEpoch.AddHours(36), TimeSpan.FromHours(-36), null];

        Assert.Equal("[1,-1,null]", JsonConvert.SerializeObject(values, days));
        Assert.Equal([DateTime.UnixEpoch.AddDays(1), null], JsonConvert.DeserializeObject<DateTime?[]>("['1', null]", days));
        Assert.Throws<JsonSerializationException>(() => JsonConvert.DeserializeObject<DateTime>("1.5", days));
    }

    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, JsonSettings.Default)!;

    /// <summary>
    /// A null expectation means that reading must throw. Otherwise the value is read, written again
    /// and compared with the expected text as a JSON string, so the cases state the normal form,
    /// such as gems:1 for a bare gems.
    /// </summary>
    private static void AssertReads<T>(string json, string? expected)
    {
        if (expected is null)
            Assert.Throws<JsonSerializationException>(() => Read<T>(json));
        else
            Assert.Equal(JsonConvert.ToString(expected), JsonConvert.SerializeObject(Read<T>(json), JsonSettings.Default));
    }
}
