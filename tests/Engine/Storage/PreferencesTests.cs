/*
 * Checks that preferences survive a relaunch, a damaged file and a disk that refuses to write.
 * Launch stands for one run of the game: it opens the preferences in the test's folder, lets the
 * test act on them and disposes them, which saves what is still pending. Most tests launch several
 * times on one folder and compare what the next run reads. Log entries are collected, so that a
 * test can also demand silence or a certain number of errors.
 */
using Newtonsoft.Json.Linq;
using System.Collections.Concurrent;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const float Frame = 1 / 60f;

    private readonly TempFolder _folder = new();
    /// <summary>
    /// A concurrent queue, so that entries may arrive from any thread.
    /// </summary>
    private readonly ConcurrentQueue<LogEntry> _log = [];

    public PreferencesTests() => Log.Sink = _log.Enqueue;

    private string SavePath => _folder["preferences.json"];

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesComeBackExactlyAfterARelaunch()
    {
        Launch(p =>
        {
            p.SetInt("level", int.MinValue);
            p.SetFloat("share", 0.1f);
            // Json.NET by default turns text that looks like a date into a date value, which would
            // not give back the same characters.
            p.SetString("date", "2027-03-07T12:00:00.000+02:00");
            p.SetString("name", "\"Ёж\"\n消");
            p.SetInt("gone", 1);
            p.Delete("gone");
        });

        Launch(p =>
        {
            Assert.Equal(int.MinValue, p.GetInt("level"));
            Assert.Equal(0.1f, p.GetFloat("share"));
            Assert.Equal("2027-03-07T12:00:00.000+02:00", p.GetString("date"));
            Assert.Equal("\"Ёж\"\n消", p.GetString("name"));
            Assert.False(p.Has("gone"));
        });
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("3", 3, 3, "none")]
    [InlineData("2.5", -1, 2.5f, "none")]
    [InlineData("4294967296", -1, 4294967296f, "none")]
    [InlineData("1e300", -1, -1, "none")]
    [InlineData("NaN", -1, -1, "none")]
    [InlineData("\"3\"", -1, -1, "3")]
    [InlineData("null", -1, -1, "none")]
    [InlineData("[1]", -1, -1, "none")]
    public void AValueOfTheWrongTypeOrRangeReadsAsTheFallback(string stored, int asInt, float asFloat, string asText)
    {
        File.WriteAllText(SavePath, $$"""{ "key": {{stored}} }""");

        // A whole number reads as both int and float. 4294967296 is beyond int but fits a float,
        // 1e300 is beyond both, and a quoted 3 remains text. The fallbacks are -1 and "none".
        Launch(p => Assert.Equal(
            (asInt, asFloat, asText), (p.GetInt("key", -1), p.GetFloat("key", -1), p.GetString("key", "none"))));
    }

    [Theory]
    [InlineData(false, 1, null)]
    [InlineData(false, 59, 1)]
    [InlineData(true, 1, 1)]
    public void ChangesAreCommittedWithinASecondOrAtOnceWhenAsked(bool soon, int frames, int? committedEarlier)
    {
        Launch(p =>
        {
            if (soon)
                p.CommitSoon();
            for (var i = 0; i < frames; i++)
            {
                p.SetInt("level", 1);
                // Changes in each frame, so a commit that waited for a pause in the changes would
                // not come within the 59 frames, just under a second.
                p.SetInt("frame", i);
                p.Tick(Frame);
            }

            // Comes after the last Tick, so it gets to the disk only when Launch disposes the
            // preferences.
            p.SetInt("level", 2);
        });

        // Without the file written on quit, what remains is the commit before it.
        File.Delete(SavePath);
        Launch(p => Assert.Equal(committedEarlier, p.Has("level") ? p.GetInt("level") : null));
    }

    [Fact]
    public void ACommitNowIsOnTheDiskBeforeItReturns() => Launch(p =>
    {
        p.SetInt("level", 3);
        p.CommitNow();
        // Read inside the launch, before the save on quitting could hide a commit that came late.
        Assert.Equal(3, JObject.Parse(File.ReadAllText(SavePath)).Value<int>("level"));
    });

    [Fact]
    public void SettingEqualValuesNeitherWritesNorAllocates()
    {
        const string Json = """{"level":3,"share":0.1,"name":"Ann"}""";
        File.WriteAllText(SavePath, Json);

        Launch(p =>
        {
            // The first round takes the one-time allocations, so that the second can be held to
            // zero.
            SetEqualValues(p);
            var before = GC.GetAllocatedBytesForCurrentThread();
            SetEqualValues(p);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
        Assert.Equal(Json, File.ReadAllText(SavePath));

        static void SetEqualValues(Preferences p)
        {
            p.SetInt("level", 3);
            p.SetFloat("share", 0.1f);
            p.SetString("name", "Ann");
            p.Delete("absent");
            p.CommitSoon();
            // Ten seconds are well past the one-second limit, so a commit would happen here if
            // anything counted as changed.
            p.Tick(10);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 2")]
    [InlineData("{ \"level\": 2 } }")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndThePreviousOneUsed(string damage)
    {
        Launch(p => p.SetInt("level", 1));
        // The second launch leaves 2 in the current file and 1 in the one before it, which is what
        // a damaged file must fall back to.
        Launch(p => p.SetInt("level", 2));

        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllText(SavePath, damage);
            Launch(p =>
            {
                Assert.Equal(1, p.GetInt("level"));
                // Saved on quitting, but the damaged file must not take the place of the good
                // previous one: the second round expects 1 again. The number in the file name
                // rises, so the first damaged file is kept too.
                p.SetInt("level", 2);
            });
            Assert.Equal(damage, File.ReadAllText($"{SavePath}.damaged-{time}"));
        }

        Assert.Equal(2, _log.Count);
    }

    [Fact]
    public void ADiskThatRefusesIsLoggedOnceAndNothingIsLostWhenItRecovers()
    {
        Launch(p => p.SetInt("level", 1));
        // A directory under the name of the temporary file makes each save fail until it is
        // deleted.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        var preferences = new Preferences(_folder.Path);
        preferences.SetInt("level", 2);
        preferences.Tick(1);
        // The second failed attempt after the one in Tick, and still just one error may be logged.
        preferences.Dispose();

        Assert.Equal(LogSeverity.Error, Assert.Single(_log).Severity);
        Launch(p => Assert.Equal(1, p.GetInt("level")));

        obstacle.Delete();
        // Disposing again retries the save, so the value 2 has to stay pending after the failures.
        preferences.Dispose();
        Launch(p => Assert.Equal(2, p.GetInt("level")));
    }

    private void Launch(Action<Preferences> play)
    {
        using var preferences = new Preferences(_folder.Path);
        play(preferences);
    }
}
