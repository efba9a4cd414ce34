/*
 * Checks the two places where an eraser skin is chosen, the gallery opened from the level and the
 * list in the settings, and that both agree with EraserSkinService. Cells, Cell and Framed take
 * the picker's type as a parameter, so the same lookups serve either one. A skin is unlocked
 * through the service or won with an ad, chosen by a tap, and then looked for in the frame, on the
 * eraser or after a relaunch.
 */
using EraserSkins;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using UI_Vrelix;

namespace Smudge.Tests.Settings;

public sealed class SkinPickerTests
{
    /// <summary>
    /// The gallery's button can be tapped only with this setting; an empty configuration leaves
    /// just the list in the settings.
    /// </summary>
    private const string WithGallery = """{"eraser_skins_gallery_enabled": 1}""";

    [Fact]
    public void ASkinChosenInTheGalleryIsOnTheEraserWithItsTrailAfterARelaunch()
    {
        using var game = GameDriver.Start(config: WithGallery);
        var lolly = Cell<EraserSkinsGallery>(game, "ice-lolly");
        game.Tap("Skins");
        game.Wait(0.5f);
        Assert.False(lolly.Entity.IsActive);
        Assert.Null(Sight.Reach(Cell<EraserSkinsGallery>(game, "rocket").Entity));

        game.Service<EraserSkinService>().UnlockSkin(lolly.Skin);
        // The cell was hidden while its skin was locked, and needs a step to appear before it can
        // be tapped.
        game.Step();
        game.Tap(lolly.Entity);
        Assert.Equal(["ice-lolly"], Framed<EraserSkinsGallery>(game));

        game.Relaunch();
        // The trail is given off while the eraser is in use, so the stroke is held during the
        // checks.
        game.Hold(new(200, 1700), new(800, 1700));

        var eraser = game.Find<EraserSkinController>().Entity;
        Assert.Same(game.Service<EraserSkinService>().Skins[2].gameplaySprite, eraser.FindInChildren<SpriteRenderer>()!.Sprite);
        Assert.True(eraser.FindInChildren<ParticleEmitter>()!.Emitting);
        // The choice was made in the gallery, yet the list in the settings must frame the same
        // skin.
        Assert.Equal(["ice-lolly"], Framed<SkinsScrollList>(game));
    }

    [Fact]
    public void TheSettingsListKeepsOwnedSkinsInFrontAndScrollsToTheCurrentOne()
    {
        using var game = GameDriver.Start(config: "{}");
        var skins = game.Service<EraserSkinService>();
        var last = Cell<SkinsScrollList>(game, skins.Skins[^1].nameID);
        skins.UnlockSkin(last.Skin);
        Assert.False(game.CanTap("Skins"));

        game.Tap("Settings");
        game.Tap("Erasers");
        game.Tap(last.Entity);
        // Once owned, the last skin of all moves up to stand after only two siblings.
        Assert.Equal((2, last.Skin), (last.Entity.SiblingIndex, skins.CurrentSkin));
        Assert.Equal([last.Skin.nameID], Framed<SkinsScrollList>(game));
        Assert.Same(last.Skin.GetBorderedPreview(), game.Find<SkinsSettingsButton>().Entity.FindInChildren<Image>()!.Sprite);

        var latecomer = Cell<SkinsScrollList>(game, skins.Skins[^2].nameID);
        skins.UnlockAll();
        // Chosen directly, without a tap, since its cell may be out of view. Opening the page
        // again must then scroll to it, while the skin placed earlier keeps its position.
        latecomer.ChooseSkin();
        game.Tap("Close");
        game.Tap("Erasers");
        game.Wait(0.5f);
        Assert.Equal(2, last.Entity.SiblingIndex);
        Assert.NotNull(Sight.Reach(latecomer.Entity));
    }

    [Fact]
    public void ASkinOnOfferForAnAdIsWonByWatchingIt()
    {
        using var game = GameDriver.Start(config: WithGallery);
        var rocket = Cell<EraserSkinsGallery>(game, "rocket");
        game.Tap("Skins");
        // Puts the cell on offer by hand, so the test does not depend on which skin the game would
        // offer.
        rocket.SetLockState(isUnlocked: false, SkinLockType.ForReward);

        game.Tap(rocket.Entity);
        game.WatchAd();

        game.WaitUntil(() => rocket.Skin.IsUnlocked, "the skin");
        Assert.Equal(["rocket"], Framed<EraserSkinsGallery>(game));
    }

    /// <summary>
    /// Includes inactive cells, so a skin can be looked up while it is locked or its picker is
    /// closed.
    /// </summary>
    private static List<EraserSkinGalleryItem> Cells<TPicker>(GameDriver game)
        where TPicker : Component => game.Find<TPicker>().Entity.FindAllInChildren<EraserSkinGalleryItem>(includeInactive: true);

    private static EraserSkinGalleryItem Cell<TPicker>(GameDriver game, string name)
        where TPicker : Component => Cells<TPicker>(game).Single(cell => cell.Skin.nameID == name);

    private static IEnumerable<string> Framed<TPicker>(GameDriver game)
        where TPicker : Component => Cells<TPicker>(game)
            .Where(cell => cell.Entity.Subtree().Exists(part => part.Name == "Chosen"))
            .Select(cell => cell.Skin.nameID);
}
