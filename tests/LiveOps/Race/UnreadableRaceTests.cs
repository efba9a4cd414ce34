using System.Text;
using static Smudge.Tests.RaceRig;

namespace Smudge.Tests;

/// <summary>A race file that cannot be read is kept aside whole, named in one warning, and the race goes on.</summary>
public sealed class UnreadableRaceTests : IDisposable
{
    private readonly RaceRig _rig = new();

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string, string> Damages => new()
    {
        { "state", "cut short" },
        { "state", "not UTF-8" },
        { "state", "folder" },
        { "storage", "cut short" },
        { "storage", "not UTF-8" },
        { "storage", "folder" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedRaceFileIsKeptAsideAndNamedInOneWarning(string which, string damage)
    {
        _rig.Launch(Section(Race("'ProgressGoal': 10")));
        _rig.Win(7);
        var file = which == "state" ? _rig.StateFile : Path.Combine(_rig.Stage.Runtime.DataFolder, "Orvane.LiveOps.Events.Race", "Storage", "race_a.json");
        Assert.True(File.Exists(file), file);
        var damaged = Damage(file, damage);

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

    /// <returns>The bytes the file holds now, or null where a folder took its place.</returns>
    private static byte[]? Damage(string file, string damage)
    {
        var content = File.ReadAllBytes(file);
        switch (damage)
        {
            case "cut short":
                content = content[..(content.Length / 2)];
                break;
            case "not UTF-8":
                // A broken byte inside a text: read loosely, it would turn into another character and parse.
                content[Encoding.UTF8.GetString(content).IndexOf('"', 2) + 4] = 0xFF;
                break;
            default:
                File.Delete(file);
                Directory.CreateDirectory(Path.Combine(file, "inside"));
                return null;
        }

        File.WriteAllBytes(file, content);
        return content;
    }
}
