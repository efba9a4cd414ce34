/*
 * Checks the strings a race puts on screen: the place, the goal and the countdown. The first two
 * are compared as whole rich-text strings against a stub localization that echoes the key and its
 * first value, so the expected text shows both the key asked for and the markup around the value.
 * The countdown runs on a launched race and a clock moved by hand, and the calls of its formatting
 * callback are counted.
 */
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Events.UI;
using Orvane.LiveOps.UI;
using Smudge.Engine.Ui;

namespace Smudge.Tests;

public sealed class RaceTextTests
{
    private readonly Texts _texts = new();

    [Fact]
    public void APlaceIsColouredAndItsSuffixSetSmaller() => Assert.Equal(
        "RaceEvent.ResultPlace: <color=#B6E5FF><size=80%><size=100%>21</size>st</size></color>",
        _texts.GetLocalizedPositionResult(21));

    [Fact]
    public void TheGoalIsShownAsTheLevelToReach()
    {
        // Level 12 and a goal of 10 give 23, one more than their sum.
        using var rig = new RaceRig { Level = 12 };
        rig.Launch(RaceRig.Section(RaceRig.Race("'ProgressGoal': 10")));

        Assert.Equal(
            "RaceEvent.Description: <size=116%><color=#64F758>23</color></size>", _texts.GetLocalizedEventDescription(rig["a"]));
    }

    [Fact]
    public void ACountdownWritesOnlyWhenItsWholeSecondsChangeAndIsEmptyWithoutARun()
    {
        using var rig = new RaceRig();
        rig.Launch(RaceRig.Section(RaceRig.Race()));
        var text = rig.Stage.Spawn("Text: {}").Get<Text>();
        var countdown = new Countdown { Time = SystemTimeProvider.Instance };
        List<string> written = [];

        // The clock stands at 0, 0.5, 1.1 and 1.1 s after the start. With 9:59:59.5 left the
        // countdown still counts as 10:00:00, so only the third step writes again.
        foreach (var step in new[] { 0, 0.5, 0.6, 0 })
        {
            rig.Stage.Clock.Advance(TimeSpan.FromSeconds(step));
            countdown.Show(rig.State, text, Write);
        }

        Assert.Equal(["10:00:00", "09:59:59"], written);
        countdown.Show(null, text, Write);
        Assert.Equal(("", 2), (text.Content, written.Count));

        string Write(TimeSpan left)
        {
            written.Add($"{left}");
            return $"{left}";
        }
    }

    private sealed class Texts : ILocalizationProvider
    {
        public string GetLocalizedString(string key) => key;

        public string GetLocalizedString(string key, params object?[] values) =>
            key == "Ordinal.First" ? $"{values[0]}st" : $"{key}: {values[0]}";
    }
}
