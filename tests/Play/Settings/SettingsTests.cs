/*
 * Covers the settings window from the player's side: its switches, the way between its pages,
 * consent, help, and the separate sliding bar with the same switches. Most tests tap by name and
 * then compare GeneralSettingsService, the preferences or the files and pages that the game asked
 * to open. Where a setting must last, the game is relaunched on the same data before it is read.
 * Child and SwitchedOff look up parts by their entity names, so renaming those in the assets
 * breaks the tests.
 */
using System.Numerics;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using UI_Vrelix;
using Vrel_UI;
using Vrelix;

namespace Smudge.Tests.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesSurviveARelaunchAndShowTheirState()
    {
        using var game = GameDriver.Start(config: "{}");
        game.Tap("Settings");
        // Music is tapped twice and so ends up on again, while sound and vibration end up off.
        foreach (var name in (string[])["Sound", "Music", "Vibration", "Music"])
            game.Tap(name);

        game.Relaunch();

        var settings = game.Service<GeneralSettingsService>();
        Assert.Equal((false, true, false), (settings.IsSoundOn, settings.IsMusicOn, settings.IsVibroOn));
        // The window has not been opened since the relaunch, so its marks must come from the
        // stored state and not from a tap.
        Assert.Equal(["Sound", "Vibration"], SwitchedOff(game.Find<SettingsPopUp>()));
    }

    [Theory]
    [InlineData("Profile")]
    [InlineData("Erasers")]
    public void APageLeadsBackToTheSwitchesAndTheBackdropOutOfAll(string page)
    {
        using var game = GameDriver.Start(config: "{}");
        game.Tap("Settings");
        game.Tap(page);
        Assert.False(game.Shows("Vibration"));

        // Close goes up one page, which is why the page's button can be tapped again. The backdrop
        // leaves the settings altogether.
        game.Tap("Close");
        game.Tap(page);
        game.Tap("Backdrop");
        game.WaitUntil(() => game.IsPlayable, "the level");

        game.Tap("Settings");
        // Opening the settings again has to start from the main page, not from the page that was
        // left through the backdrop.
        game.WaitUntil(() => game.CanTap("Vibration"), "the main page");
        Assert.False(game.CanTap("Debug"));
    }

    [Fact]
    public void ConsentCanBeWithdrawnOnlyWhereItIsAskedFor()
    {
        using var game = GameDriver.Start(config: "{}");
        game.Tap("Settings");
        game.Tap("Consent");
        // The fallback of -1 tells a stored refusal, 0, from no answer at all.
        Assert.Equal(0, game.Preferences.GetInt("PELMORA_GDPR_CONSENT", -1));

        // The settings file is written as part of the relaunch, so the next run starts with
        // consent not applicable.
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, "settings.yaml"), "gdprApplicable: false"));
        game.Tap("Settings");
        // Seeing Support first proves that the page is up, so the missing consent button is not
        // just a page that has yet to appear.
        game.Expect("Support");
        Assert.False(game.Shows("consent"));
    }

    /// <summary>Help asks the system to show the page shipped with the game, in the player's language.</summary>
    [Theory]
    [InlineData("en", "en", "How to start afresh")]
    [InlineData("de", "de", "Neu anfangen")]
    [InlineData("fr", "fr", "Recommencer à zéro")]
    [InlineData("es", "es", "Cómo empezar de cero")]
    [InlineData("pt", "pt", "Como recomeçar do zero")]
    [InlineData("ru", "ru", "Как начать заново")]
    [InlineData("ja", "ja", "最初からやり直すには")]
    [InlineData("zh", "zh", "如何从头开始")]
    [InlineData("zh-Hant", "zh", "如何从头开始")]
    [InlineData("ko", "en", "How to start afresh")]
    public void HelpOpensTheShippedPageInThePlayersLanguage(string language, string page, string heading)
    {
        // A regional variant falls back to its base language, as zh-Hant does to zh, and a
        // language without a page, such as ko, gets the English one.
        using var game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Config = "{}" });
        game.Tap("Settings");
        game.Tap("Support");

        var opened = Assert.Single(game.OpenedFiles);
        Assert.Equal(Path.Combine(game.Runtime.Host.AssetFolder, "support", $"{page}.html"), opened);
        var text = File.ReadAllText(opened);
        Assert.Contains($"<html lang=\"{page}\">", text, StringComparison.Ordinal);
        // Each translation must keep the file name, the folders and the option exactly as they
        // are, since a player has to type or find them.
        Assert.All((string[])[heading, "preferences.json", "~/.local/share/Smudge", "%LOCALAPPDATA%", "--data-dir"], part => Assert.Contains(part, text, StringComparison.Ordinal));
        Assert.Empty(game.OpenedPages);
    }

    [Fact]
    public void AnInstallationsSupportAddressTakesThePlaceOfTheShippedPage()
    {
        using var game = SdkGame.Start(settings: "supportUrl: https://help.example/smudge");
        game.Tap("Settings");
        game.Tap("Support");
        // The address replaces the file: one page is opened and no file.
        Assert.Equal(("https://help.example/smudge", 0), (game.OpenedPages.SingleOrDefault()?.AbsoluteUri, game.OpenedFiles.Count));
    }

    [Fact]
    public void TheSettingsButtonIsWhereATicketPrizeFlies()
    {
        using var game = GameDriver.Start(config: "{}");

        var inWorld = game.Service<WinScreenUIMediator>().GetProfileButtonWorldPos();
        // The prize flies in world space but the button lies on the screen, so the point is
        // projected through the main camera before the two are compared.
        var target = game.Runtime.Screen.MainCamera!.WorldToScreen(inWorld);

        Assert.True(game.Find<SettingsButton>().Entity.Rect.OnScreen.Contains(target));
    }

    [Fact]
    public void TheBarSlidesOutOnceFollowsTheSettingsAndClosesBetweenLevels()
    {
        using var game = GameDriver.Start(config: "{}");
        var hud = game.Find<SettingsButton>().Entity.Parent;
        // The bar is loaded from its asset and put beside the gear by the test itself, and the
        // step after that lets it start up.
        var bar = game.Runtime.Assets.Load<Entity>("ui/settings/bar.yaml").Instantiate(hud).Get<SettingsUI>();
        var (gear, switches) = (Child(bar, "Gear"), Child(bar, "Switches").Rect);
        var settings = game.Service<GeneralSettingsService>();
        game.Step();
        Assert.False(game.CanTap("BarSound"));

        game.Tap(gear);
        // The second tap comes while the bar is still sliding and must not count. Were it to, the
        // bar would be on its way back in, not resting at -660 with its gear turned by 150.
        game.Tap(gear);
        game.Wait(1);
        Assert.Equal((new Vector2(0, -660), 150), (switches.AnchoredPosition, gear.LocalRotation));

        game.Tap("BarMusic");
        Assert.False(settings.IsMusicOn);
        (settings.IsSoundOn, settings.IsVibroOn) = (false, false);
        // Sound and vibration were switched off through the service, not on the bar, so the bar
        // has to follow changes made elsewhere.
        Assert.Equal(["BarSound", "BarMusic", "BarVibration"], SwitchedOff(bar));

        // Going on to another level closes the bar; the second after it leaves time for the slide
        // back.
        game.Advance(1);
        game.Wait(1);
        Assert.Equal((Vector2.Zero, 0), (switches.AnchoredPosition, gear.LocalRotation));
    }

    private static Entity Child(Component root, string name) => root.Entity.Subtree().Single(entity => entity.Name == name);

    /// <summary>
    /// Gives the names of the switches that carry the mark, in the order of the window's tree,
    /// which the expected lists have to match.
    /// </summary>
    private static IEnumerable<string> SwitchedOff(Component window) =>
        window.Entity.Subtree().Where(entity => entity.Name == "SwitchedOff").Select(entity => entity.Parent!.Name);
}
