/*
 * Tests how symbolic rewards such as avatar.$NEXT become concrete avatars and eraser skins, and
 * how the resulting bag is granted. The constructor builds a small catalogue of seven avatars and
 * three skins on a TestStage. Resolve then runs a reward string through a fresh processor, whose
 * pick counts live in processor.json in the stage's data folder. Since only that file links one
 * Resolve call to the next, tests can seed it beforehand or read it afterwards.
 */
using EraserSkins;
using Events.BattlePass.Core;
using LiveOps.Services;
using Newtonsoft.Json;
using Orvane.LiveOps;
using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Properties;
using Services;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class RewardProcessorTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, which needs the stage for its
    /// preferences and asset loading.
    /// </summary>
    private readonly TestStage _stage = new(typeof(AvatarsConfig).Assembly);
    private readonly PlayerSettingsService _player;
    private readonly EraserSkinService _skins;
    private readonly BattlePassConfig _battlePass;

    public RewardProcessorTests()
    {
        // Text after a name is spliced into that entry's YAML map, so it can set more properties.
        // Avatars 0 to 3 can be won; 4 is owned, 5 comes from a ticket and 6 is the battle pass
        // reward set below.
        string[] avatars = ["a", "b", "c", "d", "owned, unlockedAtStart: true", "ticket, fromTicket: true", "pass"];
        string[] skins = ["owned, unlockedAtStart: true", "plug", "e"];
        _player = new(
            Load<AvatarsConfig>("avatars", "avatarConfigs", avatars, "avatarPreview: art/avatars.svg#cat"), Preferences);
        _skins = new(
            Load<EraserSkinConfig>("skins", "skins", skins, "gameplaySprite: art/skins.svg#classic, template: {}"), Preferences);
        _battlePass = new() { battlePassRewards = [new() { reward = _player.GetAvatarConfigByIndex(6) }] };
    }

    private Preferences Preferences => _stage.Runtime.Preferences;

    private string WeightsFile => Path.Combine(_stage.Runtime.DataFolder, "processor.json");

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// Picks count within one reward too: with none so far, two $NEXT_1 give 1 and then 2. In 2212
    /// only avatar 2 has the lowest count, which makes $RAND predictable. Plain custom numbers run
    /// through the avatars and then the skins, so with seven avatars custom.5 is avatar 5 and
    /// custom.7 is skin 0.
    /// </summary>
    [Theory]
    [InlineData("", "avatar.$NEXT;avatar.$next;avatar.$NEXT;avatar.$NEXT;avatar.$NEXT", "0 1 2 3 0")]
    [InlineData("", "avatar.$NEXT_1;avatar.$NEXT_1", "1 2")]
    [InlineData("1011", "avatar.$NEXT_2", "2")]
    [InlineData("1111", "avatar.$NEXT_3;avatar.$NEXT_1", "2 0")]
    [InlineData("", "avatar.$NEXT_4;avatar.$NEXT_5", "3")]
    [InlineData("2212", "avatar.$RAND", "2")]
    [InlineData("", "custom.avatar.$NEXT;avatar.4;custom.5", "0 4 5")]
    [InlineData("1111", "custom.$NEXT;eraser-skin.$RAND;custom.7", "eraser-skin.2 eraser-skin.2 eraser-skin.0")]
    [InlineData("", "AVATAR.$next;custom.coins.gold:7", "AVATAR.$next coins.gold:7")]
    public void SymbolicRewardsGoToWhatCanBeWonAndWasPickedLeast(string picksSoFar, string reward, string expected)
    {
        // Each digit is the count for the avatar at its position: 1011 gives avatar 1 no picks and
        // the others one each.
        var weights = picksSoFar.Index().ToDictionary(pick => $"avatar.{pick.Index}", pick => pick.Item - '0');
        File.WriteAllText(WeightsFile, JsonConvert.SerializeObject(new { weights }));

        Assert.Equal(expected, Resolve(reward).ToString().Replace("avatar.", "").Replace(":1", "").Replace(';', ' '));
    }

    [Theory]
    [InlineData("avatar.99")]
    [InlineData("avatar")]
    [InlineData("avatar.$NEXT_-1")]
    [InlineData("eraser-skin.first")]
    [InlineData("custom.")]
    public void AMalformedBunchIsDroppedWithAWarning(string bunch)
    {
        // The valid bunch after the malformed one must still resolve, and to the first avatar.
        Assert.Equal("avatar.0:1", Resolve($"{bunch};avatar.$NEXT").ToString());
        Assert.Contains(bunch, Assert.Single(_stage.Entries).Message);
    }

    [Fact]
    public void PicksAreRememberedAndGrantingUsesThemUp()
    {
        // Five rewards can be won, avatars 0 to 3 and skin 2, so five least-picked draws take each
        // once, whatever the random order.
        var rewards = Enumerable.Range(0, 5).SelectMany(_ => Resolve("custom.$RAND")).ToList();
        Assert.Contains("\"eraser-skin.2\":1", File.ReadAllText(WeightsFile));

        _stage.Finish(new LiveOpsResourcesHandle(_player, _skins, Preferences).AddResourcesAsync(new GameResourcesBag(rewards), default));

        Assert.Same(GameResourcesBag.Empty, Resolve("custom.$NEXT;custom.$RAND"));
    }

    [Fact]
    public void ABunchThatCannotBeGrantedDoesNotCostTheOthers()
    {
        var handle = new LiveOpsResourcesHandle(_player, _skins, Preferences);
        var bag = GameResourcesBag.Parse("custom.coins;gems:250;avatar.1:5;custom.eraser-skin.5");

        // The unknown coins come first in the bag, so the unlocks checked below show that the
        // error surfaces without stopping later bunches. Skin index 5 is past the three skins, yet
        // the last one is unlocked.
        var error = Assert.Throws<NotSupportedException>(() => _stage.Finish(handle.AddResourcesAsync(bag, default)));

        Assert.Equal("Unknown resource type: coins", error.Message);
        Assert.True(_player.IsAvatarUnlocked(1) && _skins.Skins[2].IsUnlocked);
        Assert.Equal(["x1", "250", "x1", "x1"], bag.Select(handle.GetDisplayString));
    }

    private T Load<T>(string file, string list, string[] entries, string shared) where T : Asset =>
        _stage.Runtime.Assets.Load<T>(_stage.Write(
            $"{file}.yaml", $"{list}: [{string.Join(", ", entries.Select(entry => $"{{name: {entry}, {shared}}}"))}]"));

    /// <summary>Each call makes a new processor on the same file, as a new launch would.</summary>
    private GameResourcesBag Resolve(string reward)
    {
        var storage = new JsonPropertyStorageRepository(FilesStorage.Create(_stage.Runtime.DataFolder), ".json").Get("processor");
        return new LiveOpsEventRewardProcessor(storage, _player, _skins, _battlePass)
            .ProcessReward(GameResourcesBag.Parse(reward), "a");
    }
}
