using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

/// <summary>What the preferences do with a file that is damaged, in the way, or planted.</summary>
public sealed class StoredFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<LogEntry> _log = [];

    public StoredFileTests() => Log.Sink = _log.Enqueue;

    private string SavePath => _folder["preferences.json"];

    private string FallbackPath => _folder["preferences.previous.json"];

    public void Dispose() => _folder.Dispose();

    /// <summary>Set aside like any other thing in a stored file's place, it is not in the way of every later start.</summary>
    [Fact]
    public void AFolderInTheFallbacksPlaceIsSetAsideOnceAndTheFallbackKeptAgain()
    {
        Launch(p => p.SetInt("level", 1));
        Directory.CreateDirectory(FallbackPath);

        Launch(p => p.SetInt("level", 2));
        Launch(p => p.SetInt("level", 3));

        Launch(p => Assert.Equal(3, p.GetInt("level")));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.True(Directory.Exists(FallbackPath + ".damaged-1"));
        Assert.Equal(2, JObject.Parse(File.ReadAllText(FallbackPath)).Value<int>("level"));
        var warning = Assert.Single(_log);
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        Assert.Contains(FallbackPath, warning.Message);
    }

    /// <summary>
    /// A file near the most that is read back, of values that a run asks for and many small ones that nothing knows: the
    /// write leaves out what is not known, as little of it as it must, and never writes what the next start would refuse.
    /// </summary>
    [Fact]
    public void WhatIsWrittenIsReadBackAndTheValuesInUseOutlastTheUnknown()
    {
        var unknown = Enumerable.Range(0, 70_000).Select(i => $"\"k{i:D5}\":{i % 100}");
        File.WriteAllText(SavePath, $"{{\"level\":22,\"prize\":1,\"sound\":0,{string.Join(",", unknown)}}}");
        var name = new string('n', 250_000);

        Launch(p =>
        {
            Assert.Equal((22, 1, 0), (p.GetInt("level"), p.GetInt("prize"), p.GetInt("sound", 1)));
            p.SetString("name", name);
            p.SetInt("level", 23);
        });
        Launch(p =>
        {
            Assert.Equal((23, 1, 0, name), (p.GetInt("level"), p.GetInt("prize"), p.GetInt("sound", 1), p.GetString("name")));
            Assert.True(p.Has("k00000"), "more was left out than the file had to lose");
            p.SetInt("level", 24);
        });
        Assert.InRange(new FileInfo(SavePath).Length, SafeFile.MaxStateBytes - 100, SafeFile.MaxStateBytes);
        File.WriteAllText(SavePath, "{");

        // What the damaged file's fallback holds, which the game wrote too.
        Launch(p => Assert.Equal((23, 1, 0, name), (p.GetInt("level"), p.GetInt("prize"), p.GetInt("sound", 1), p.GetString("name"))));
        Assert.Equal([LogSeverity.Warning, LogSeverity.Warning], _log.Select(entry => entry.Severity));
        Assert.Contains("left out", _log.First().Message);
    }

    /// <summary>JSON has no such numbers: each is damage of its value, which reads as the fallback; the rest of the file stays.</summary>
    [Theory]
    [InlineData("022")]
    [InlineData("0x16")]
    [InlineData("-022")]
    [InlineData(".5")]
    [InlineData("22.")]
    [InlineData("-Infinity")]
    public void ANumberThatJsonDoesNotAllowIsDamageOfThatValueAlone(string number)
    {
        Launch(p =>
        {
            p.SetInt("level", 1);
            p.SetInt("prize", 3);
        });
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace(":1", $":{number}", StringComparison.Ordinal));

        Launch(p =>
        {
            Assert.Equal((7, 3), (p.GetInt("level", 7), p.GetInt("prize")));
            p.SetInt("prize", 4);
        });

        Assert.False(Path.Exists(SavePath + ".damaged-1"));
        Assert.Equal(LogSeverity.Warning, Assert.Single(_log, entry => entry.Message.Contains("level", StringComparison.Ordinal)).Severity);
        Assert.Single(_log);
    }

    /// <summary>Each is damage in the file itself: it is set aside whole, and the previous good file is used.</summary>
    public static TheoryData<string> Damages => [FileDamage.NotUtf8, FileDamage.LoneContinuation, FileDamage.Folder];

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileIsSetAsideWholeAndThePreviousOneUsed(string damage)
    {
        Launch(p => p.SetString("EraserIDKey_ice-lolly", "owned"));
        Launch(p => p.SetInt("level", 2));
        var damaged = FileDamage.Apply(SavePath, damage);

        Launch(p =>
        {
            Assert.Equal("owned", p.GetString("EraserIDKey_ice-lolly"));
            p.SetInt("level", 3);
        });

        Launch(p => Assert.Equal(3, p.GetInt("level")));
        if (damaged is null)
            Assert.True(Directory.Exists(SavePath + ".damaged-1"));
        else
            Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Equal(LogSeverity.Warning, Assert.Single(_log).Severity);
    }

    public static IEnumerable<object[]> NotFiles => NotAFile.In("preferences.json", "preferences.previous.json");

    /// <summary>A pipe would hold the start for good, a device would be read without end: neither is waited for.</summary>
    [Theory]
    [MemberData(nameof(NotFiles))]
    public void WhatIsNotAStoredFileIsSetAsideWithoutAWait(string kind, string name)
    {
        Launch(p => p.SetInt("level", 1));
        Launch(p => p.SetInt("level", 2));
        File.Delete(_folder[name]);
        NotAFile.Make(kind, _folder[name]);
        // The fallback is read only when the file itself cannot be.
        var expected = name == "preferences.json" ? 1 : 0;
        if (expected == 0)
            File.WriteAllText(SavePath, "{");

        using (NotAFile.Watch(_folder[name]))
            Launch(p => Assert.Equal(expected, p.GetInt("level")));

        Assert.True(Path.Exists(_folder[name] + ".damaged-1"), "not set aside");
        Assert.Contains(_log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(_folder[name]));
        Assert.DoesNotContain(_log, entry => entry.Severity == LogSeverity.Error);
    }

    [Theory]
    [InlineData("preferences.json.tmp")]
    [InlineData("preferences.previous.json")]
    public void ALinkPlantedInTheFolderIsNotWrittenThrough(string planted)
    {
        using var outside = new TempFolder();
        File.WriteAllText(outside["target"], "keep");
        Launch(p => p.SetInt("level", 1));
        File.CreateSymbolicLink(_folder[planted], outside["target"]);

        Launch(p => p.SetInt("level", 2));
        Launch(p => p.SetInt("level", 3));

        Assert.Equal("keep", File.ReadAllText(outside["target"]));
        Launch(p => Assert.Equal(3, p.GetInt("level")));
    }

    [Fact]
    public void WhatALockFileHoldsDoesNotMatter()
    {
        Launch(p => p.SetInt("level", 2));
        File.WriteAllBytes(_folder[".lock"], [0xC3, 0x28, 0xFF, (byte)'{']);

        using (new DataFolderLock(_folder.Path))
            Launch(p => Assert.Equal(2, p.GetInt("level")));

        Assert.Throws<DataFolderInUseException>(() =>
        {
            using var held = new DataFolderLock(_folder.Path);
            using var second = new DataFolderLock(_folder.Path);
        });
        Assert.Empty(_log);
    }

    private void Launch(Action<Preferences> play)
    {
        using var preferences = new Preferences(_folder.Path);
        play(preferences);
    }
}
