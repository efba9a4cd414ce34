/*
 * Separates two kinds of failure in loading a stored race: a damaged file, which the game
 * survives, and an exception from a bug in the reader, which must not be taken for damage. Both
 * tests launch a race, win seven times so that there is something on disk, spoil the reading, then
 * launch and win again. That last win matters, because it gives the game a reason to save over
 * what was stored.
 */
using Orvane.LiveOps.Configuration.Json;
using Orvane.LiveOps.Events;
using Orvane.LiveOps.Events.Storage;
using static Smudge.Tests.RaceRig;

namespace Smudge.Tests;

/// <summary>A race file that cannot be read is kept aside whole, named in one warning, and the race goes on.</summary>
public sealed class UnreadableRaceTests : IDisposable
{
    private readonly RaceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string, string> Damages => new()
    {
        { "state", FileDamage.CutShort },
        { "state", FileDamage.NotUtf8 },
        { "state", FileDamage.Folder },
        { "storage", FileDamage.CutShort },
        { "storage", FileDamage.NotUtf8 },
        { "storage", FileDamage.Folder },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRaceFileIsKeptAsideAndNamedInOneWarning(string which, string damage)
    {
        // A goal of 10 keeps the race open through the seven wins here and the one after the
        // relaunch, so it can still be found among the ongoing events at the end.
        _rig.Launch(Section(Race("'ProgressGoal': 10")));
        _rig.Win(7);
        var file = which == "state" ? _rig.StateFile : Path.Combine(_rig.Stage.Runtime.DataFolder, "Orvane.LiveOps.Events.Race", "Storage", "race_a.json");
        Assert.True(File.Exists(file), file);
        var damaged = FileDamage.Apply(file, damage);

        _rig.Launch();
        _rig.Win();

        var warning = Assert.Single(_rig.Stage.Entries, entry => entry.Message.Contains(file, StringComparison.Ordinal));
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        // There are no bytes to compare when a folder stands in the file's place, so only the
        // folder under the new name is looked for.
        if (damaged is null)
            Assert.True(Directory.Exists(file + ".damaged-1"));
        else
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Empty(_rig.Stage.TakeErrors());
        Assert.Contains("a", _rig.Controller.GetOngoingEvents().Select(race => race.Id.Value));
    }

    /// <summary>A race that started afresh here would write over the stored one at its next save.</summary>
    [Fact]
    public void AFaultOfTheProgramInReadingARaceReachesTheCallerAndTheStoredRaceStays()
    {
        _rig.Launch(Section(Race("'ProgressGoal': 10")));
        _rig.Win(7);
        var stored = File.ReadAllBytes(_rig.StateFile);
        var files = EventStateRepository.Create(Path.GetDirectoryName(_rig.StateFile)!, JsonSettings.Default);
        // Shows first that ReadOrDefault lets this exception through instead of answering with a
        // default; the rest of the test relies on that.
        Assert.Throws<NullReferenceException>(() => new FaultyStates(files).Get(_rig["a"]).ReadOrDefault<IEventState>());

        // The faulty repository has to be in place before the launch, since the launch is what
        // reads the stored race. Its writes still reach the real files, so unchanged bytes mean
        // that nothing was saved, not that saving was blocked.
        _rig.States = new FaultyStates(files);
        _rig.Launch();
        _rig.Win();

        Assert.Equal(stored, File.ReadAllBytes(_rig.StateFile));
        Assert.Contains(_rig.Stage.TakeErrors(), entry => $"{entry.Message}{entry.Exception}".Contains(nameof(NullReferenceException), StringComparison.Ordinal));
    }

    /// <summary>Stores as the files do, but every read fails as a bug in the reader would.</summary>
    private sealed class FaultyStates(IEventStateRepository files) : IEventStateRepository
    {
        public IEventStateStorage Get(IEventIdentity identity) => new Storage(files.Get(identity));

        private sealed class Storage(IEventStateStorage file) : IEventStateStorage
        {
            public T? Read<T>() where T : class, IEventState => throw new NullReferenceException();

            public void Write(IEventState value) => file.Write(value);

            public bool Delete() => file.Delete();
        }
    }
}
