using System.Collections.Concurrent;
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

    [Fact]
    public void AFallbackThatCannotBeKeptStillLetsTheFileBeReplaced()
    {
        Launch(p => p.SetInt("level", 1));
        Directory.CreateDirectory(FallbackPath);

        Launch(p => p.SetInt("level", 2));
        Launch(p => p.SetInt("level", 3));

        Launch(p => Assert.Equal(3, p.GetInt("level")));
        Assert.False(Path.Exists(SavePath + ".tmp"));
        Assert.Equal(LogSeverity.Warning, Assert.Single(_log).Severity);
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
