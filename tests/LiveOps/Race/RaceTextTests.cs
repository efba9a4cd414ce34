using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.UI;

namespace Smudge.Tests;

public sealed class RaceTextTests
{
    private readonly Texts _texts = new();

    [Fact]
    public void APlaceIsColouredAndItsSuffixSetInSmallCapitals() => Assert.Equal(
        "RaceEvent.ResultPlace: <color=#B6E5FF><uppercase><size=80%><size=100%>21</size>st</size></uppercase></color>",
        _texts.GetLocalizedPositionResult(21));

    [Fact]
    public void TheGoalIsShownAsTheLevelToReach()
    {
        using var rig = new RaceRig { Level = 12 };
        rig.Launch(RaceRig.Section(RaceRig.Race("'ProgressGoal': 10")));

        Assert.Equal(
            "RaceEvent.Description: <size=116%><color=#64F758>22</color></size>", _texts.GetLocalizedEventDescription(rig["a"]));
    }

    private sealed class Texts : ILocalizationProvider
    {
        public string GetLocalizedString(string key) => key;

        public string GetLocalizedString(string key, params object?[] values) =>
            key == "Ordinal.First" ? $"{values[0]}st" : $"{key}: {values[0]}";
    }
}
