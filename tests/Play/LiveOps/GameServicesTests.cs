/*
 * Checks the services between the game and its publisher and live-events libraries: the banner's
 * strip, configuration updates, the player's profile and pictures, and the fallback font of texts.
 * Each test starts a game with an empty configuration, and most build the adapter under test by
 * hand around the game's services. They then change one side and look at what the other side sees.
 */
using EraserSkins;
using LiveOps;
using LiveOps.Services;
using Orvane.LiveOps.Context;
using Orvane.LiveOps.UI;
using Services;
using Smudge.Driver;
using Smudge.Engine.Ui;
using Smudge.Publisher;
using Vrel_UI;
using Vrelix;

namespace Smudge.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void TheBannersStripIsReservedAfterARatingOrByHandAndForgottenOnQuit()
    {
        using var game = GameDriver.Start(config: "{}");
        float Reserved()
        {
            // The strip is updated before it is read, so a change of the settings below counts at
            // the next call.
            game.Service<IBannerStrip>().UpdateBannerVisibility();
            return SafeArea.GetScreenSafeArea().Min.Y;
        }

        game.Service<IBannerStrip>().UpdateBannerVisibility(isVisible: true);
        Assert.Equal(160, Reserved());
        game.Relaunch();
        Assert.Equal(0, Reserved());

        // After the relaunch nothing is reserved until the rating popup has been called; from then
        // on disableAutoBanner decides between 0 and 160.
        Pelmora.showCustomRateAppPopup(0);
        Pelmora.config.disableAutoBanner = true;
        Assert.Equal(0, Reserved());
        Pelmora.config.disableAutoBanner = false;
        Assert.Equal(160, Reserved());
    }

    [Fact]
    public void ABridgeRelaysConfigurationUpdatesAndGivesBackOnlyItsOwnPlace()
    {
        using var game = GameDriver.Start(config: "{}");
        List<string> heard = [];
        var config = new PelmoraConfig { remoteConfigUpdated = () => heard.Add("game") };
        // The second bridge is made after the first, so disposing the first must leave the
        // second's handler in place. The first update is then heard by the framework and the game,
        // the next by the game alone.
        var (first, second) = (new PelmoraBridge(config), new PelmoraBridge(config));
        second.GameConfigUpdated += (_, _) => heard.Add("framework");

        first.Dispose();
        config.remoteConfigUpdated();
        second.Dispose();
        config.remoteConfigUpdated();

        Assert.Equal(["framework", "game", "game"], heard);
        var remote = new PelmoraGameConfig { liveops = "shared", liveops_events_race = "race" };
        Assert.Equal("race", PelmoraBridge.SelectConfig(remote, "RaceEvent"));
        // The event's name is matched by case, so "raceevent" misses the race's own section and
        // gets the shared one.
        Assert.Equal("shared", PelmoraBridge.SelectConfig(remote, "raceevent"));
    }

    [Fact]
    public void TheFrameworkSeesThePlayersProfileAndTheGamesPictures()
    {
        using var game = GameDriver.Start(config: "{}");
        var (player, skins) = (game.Service<PlayerSettingsService>(), game.Service<EraserSkinService>());
        var profile = new LiveOpsUserProfileService(player);
        var icons = new LiveOpsGameResourceIconProvider(player, skins, new GameResourceIconProvider());
        List<string> seen = [];
        profile.ProfileChanged += (_, _) => seen.Add($"{profile.PlayerInfo.Name} {profile.PlayerInfo.Avatar}");

        // Each setter raises its own change, so the new name is first seen with the old avatar.
        player.Name = "Zed";
        player.CurrentAvatarIndex = 3;

        Assert.Equal(["Zed avatar.0", "Zed avatar.3"], seen);
        Assert.Same(player.CurrentAvatar, game.Finish(profile.LoadAvatarAsync("avatar.3", default)));
        Assert.Throws<UriFormatException>(() => game.Finish(profile.LoadAvatarAsync("eraser-skin.1", default)));
        Assert.Same(player.CurrentAvatar, icons.GetResourceIcon("avatar.3"));
        // A skin number past the end wraps round: with 10 skins, number 11 gives index 1.
        Assert.Same(skins.Skins[1].gameplaySprite, icons.GetResourceIcon($"custom.eraser-skin.{skins.Skins.Count + 1}"));
    }

    [Fact]
    public void TextsShareTheirFallbackFontUntilTheLastOfThemIsGone()
    {
        using var game = GameDriver.Start(config: "{}");
        using var processor = new LiveOpsTextProcessor(game.Service<LocalizationService>());
        using var context = new UIContext(new ExecuteContext());
        Text Show()
        {
            var text = game.Runtime.Scenes.Create("Label").Add<Text>();
            processor.OnTextInitialize(text, context);
            return text;
        }

        var first = Show();
        // A text that comes and goes while the first still lives must not release the shared font.
        processor.OnTextDestroy(Show());
        var second = Show();
        Assert.Same(first.ActiveFont, second.ActiveFont);

        processor.OnTextDestroy(first);
        processor.OnTextDestroy(second);
        // With no users left the font was let go, so the next text gets a new one. The destroyed
        // text still refers to the old font, which makes the comparison possible.
        Assert.NotSame(first.ActiveFont, Show().ActiveFont);
    }
}
