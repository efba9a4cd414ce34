using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Robustness;

/// <summary>
/// Every stored JSON file, in turn, made unreadable in the ways a text check cannot show: bytes that are not UTF-8, and a
/// folder in its place. The game plays on and wins, logs no error, and keeps what the file held aside, named in a warning.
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

    [Fact]
    public void NoStoredFileThatCannotBeReadStopsPlayOrIsWrittenOver()
    {
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events/race_", StringComparison.Ordinal));
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events.Race/Storage/race_", StringComparison.Ordinal));
        Assert.Contains(_files.Keys, file => file.StartsWith("Orvane.LiveOps.Events/Rewards/", StringComparison.Ordinal));
        List<string> faults = [];
        foreach (var file in _files.Keys)
        {
            foreach (var damage in new[] { FileDamage.NotUtf8, FileDamage.Folder })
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

    private void Check(string file, string damage)
    {
        var path = Path.Combine(_game.DataFolder, file);
        byte[]? damaged = null;
        _game.Relaunch(() =>
        {
            foreach (var aside in Directory.EnumerateFileSystemEntries(_game.DataFolder, "*.damaged-*", SearchOption.AllDirectories))
                FileDamage.Remove(aside);
            foreach (var (name, content) in _files)
            {
                FileDamage.Remove(Path.Combine(_game.DataFolder, name));
                File.WriteAllBytes(Path.Combine(_game.DataFolder, name), content);
            }

            damaged = FileDamage.Apply(path, damage);
        });
        _game.ReachLevel(anyButton: false);
        _game.Solve();
        _game.ReachLevel(anyButton: false);

        var warned = _game.Entries.Any(entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains(path, StringComparison.Ordinal));
        var errors = _game.TakeErrors();
        Assert.True(errors.Count == 0, $"logged {errors.FirstOrDefault()?.Message}");
        // The fallback is read only when the file itself cannot be.
        if (file == "preferences.previous.json")
            return;

        // A file that nothing has read yet may still hold the damage; one that was read is kept aside and named.
        if (damage == FileDamage.Folder ? Directory.Exists(path) : File.Exists(path) && File.ReadAllBytes(path).SequenceEqual(damaged!))
            return;

        Assert.True(damage == FileDamage.Folder ? Directory.Exists(path + ".damaged-1") : File.ReadAllBytes(path + ".damaged-1").SequenceEqual(damaged!), "not kept aside");
        Assert.True(warned, "kept aside without a warning");
    }
}
