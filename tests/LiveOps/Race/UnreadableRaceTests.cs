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
        _rig.Launch(Section(Race("'ProgressGoal': 10")));
        _rig.Win(7);
        var file = which == "state" ? _rig.StateFile : Path.Combine(_rig.Stage.Runtime.DataFolder, "Orvane.LiveOps.Events.Race", "Storage", "race_a.json");
        Assert.True(File.Exists(file), file);
        var damaged = FileDamage.Apply(file, damage);

        _rig.Launch();
        _rig.Win();

        var warning = Assert.Single(_rig.Stage.Entries, entry => entry.Message.Contains(file, StringComparison.Ordinal));
        Assert.Equal(LogSeverity.Warning, warning.Severity);
        if (damaged is null)
            Assert.True(Directory.Exists(file + ".damaged-1"));
        else
            Assert.Equal(damaged, File.ReadAllBytes(file + ".damaged-1"));
        Assert.Empty(_rig.Stage.TakeErrors());
        Assert.Contains("a", _rig.Controller.GetOngoingEvents().Select(race => race.Id.Value));
    }
}
