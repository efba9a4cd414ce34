using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Robustness;

/// <summary>
/// Every stored JSON file, in turn, made unreadable in the ways a text check cannot show: bytes that are not UTF-8, a folder,
/// pipe, socket or device in its place, or far more than is ever stored. The game plays on without a wait and wins, logs no
/// error, and keeps what was in the file's place aside, named in a warning.
/// </summary>
public sealed class UnreadableFileTests : IDisposable
{
    private readonly GameDriver _game;
    private readonly Dictionary<string, byte[]> _files = [];

    public UnreadableFileTests()
    {
        _game = PlayedAWhile.Start(new GameSetup());
        try
        {
            foreach (var file in PlayedAWhile.StoredFiles(_game))
                _files[file] = File.ReadAllBytes(Path.Combine(_game.DataFolder, file));
        }
        catch
        {
            // Nothing disposes of a test whose constructor failed, and a game left running spoils every later test.
            _game.Dispose();
            throw;
        }
    }

    public void Dispose() => _game.Dispose();

    /// <summary>Ways of damage besides those of <see cref="NotAFile"/>.</summary>
    private static readonly string[] Damages = [FileDamage.NotUtf8, FileDamage.Folder, .. NotAFile.Kinds];

    [Fact]
    public void NoStoredFileThatCannotBeReadStopsPlayOrIsWrittenOver()
    {
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events/race_", StringComparison.Ordinal));
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events.Race/Storage/race_", StringComparison.Ordinal));
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events/Rewards/", StringComparison.Ordinal));
        Assert.Contains(Fallback, _files.Keys);
        Assert.All(UnreadInALevel.Keys, file => Assert.Contains(file, _files.Keys));
        List<string> faults = [];
        foreach (var file in _files.Keys)
        {
            foreach (var damage in Damages)
            {
                try
                {
                    Check(file, damage);
                }
                catch (Exception error)
                {
                    faults.Add($"{file} {damage}: {error.Message.Split('\n')[0]}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private const string Fallback = "preferences.previous.json";

    /// <summary>Files that one level does not read, each with the reason. Their damage must still be there, untouched.</summary>
    private static readonly Dictionary<string, string> UnreadInALevel = new()
    {
        ["Orvane.LiveOps.Events/Rewards/processor.json"] = "read when a live race starts and resolves its rewards",
    };

    private void Check(string file, string damage)
    {
        var path = Path.Combine(_game.DataFolder, file);
        byte[]? damaged = null;
        using (NotAFile.Watch(path))
        {
            _game.Relaunch(() =>
            {
                foreach (var aside in Directory.EnumerateFileSystemEntries(_game.DataFolder, "*.damaged-*", SearchOption.AllDirectories))
                    FileDamage.Remove(aside);
                foreach (var (name, content) in _files)
                {
                    FileDamage.Remove(Path.Combine(_game.DataFolder, name));
                    File.WriteAllBytes(Path.Combine(_game.DataFolder, name), content);
                }

                // The fallback is read only when the file itself cannot be.
                if (file == Fallback)
                    File.WriteAllText(Path.Combine(_game.DataFolder, "preferences.json"), "{");
                damaged = Damage(damage, path);
            });
            _game.ReachLevel(anyButton: false);
            _game.Solve();
            _game.ReachLevel(anyButton: false);
        }

        var warned = _game.Entries.Any(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(path, StringComparison.Ordinal));
        var errors = _game.TakeErrors();
        Assert.True(errors.Count == 0, $"logged {errors.FirstOrDefault()?.Message}");
        if (UnreadInALevel.ContainsKey(file))
        {
            Assert.False(Path.Exists(path + ".damaged-1"), "set aside, yet listed as not read");
            Assert.True(damaged is null ? Path.Exists(path) : File.ReadAllBytes(path).SequenceEqual(damaged), "written over");
            return;
        }

        var aside = path + ".damaged-1";
        Assert.True(damaged is null ? Path.Exists(aside) : File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(damaged), "not kept aside");
        Assert.True(warned, "kept aside without a warning");
    }

    /// <returns>The damaged bytes, or null where something other than a file with bytes of its own took the file's place.</returns>
    private static byte[]? Damage(string damage, string path)
    {
        if (!NotAFile.Kinds.Contains(damage))
            return FileDamage.Apply(path, damage);

        FileDamage.Remove(path);
        NotAFile.Make(damage, path);
        return damage == "too large" ? File.ReadAllBytes(path) : null;
    }
}
