/*
 * Plays a real game with debugging switched on and works the debug menu by tapping its controls by
 * name, then reads the outcome from the level, the preferences and the services. StartWithMenuOpen
 * brings three of the tests to the open menu; the other starts a plain game from a saved lap, to
 * show that progress is untouched while the menu is not in use. Each test owns its game and
 * disposes of it when it ends.
 */
using EraserSkins;
using Events.BattlePass.Core;
using Infrastructure;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;

namespace Smudge.Tests.Settings;

public sealed class DebugMenuTests
{
    [Fact]
    public void TheSliderJumpsWhenItIsLetGoAndTheArrowsStopAtTheEnds()
    {
        using var game = StartWithMenuOpen();
        var levels = game.LevelNames();
        var slider = game.Find<SliderController>().Entity.Rect.OnScreen;
        // The game starts on the first level, so a step back has to stay there.
        TapAndExpect(game, "PreviousLevel", levels[0]);
        TapAndExpect(game, "FollowingLevel", levels[1]);

        // The drag runs from the slider's middle to its far end and stays down. Until the release,
        // only the number follows the finger: it reads the last level while levels[1] is still
        // being played.
        game.Hold(Screen.Flip(slider.Center), Screen.Flip(slider.Max));
        game.Wait(0.5f);
        Assert.Equal((levels[1], levels.Count), (game.LevelName, game.LevelNumber));

        game.Release();
        game.ReachLevel();
        game.Expect($"Level {levels.Count}");
        TapAndExpect(game, "FollowingLevel", levels[^1]);
        TapAndExpect(game, "PreviousLevel", levels[^2]);
    }

    [Fact]
    public void AClosedMenuLeavesTheProgressOfALaterLapAlone()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [ProgressService.LevelShowNumKey] = 500, [ProgressService.LapKey] = 3 },
        });

        game.Advance(1);

        Assert.Equal((501, 3), (game.LevelNumber, game.Service<ProgressService>().Lap));
    }

    [Fact]
    public void OnlyARealDateInFullIsStored()
    {
        using var game = StartWithMenuOpen();
        game.Tap("SetDate");
        game.Expect("01/12/2023");

        // The first lacks its leading zeros, the second is a day that February does not have, and
        // the last is empty. After a refusal Apply can still be tapped and the year still reads 0.
        foreach (var refused in (string[])["5/3/2024", "30/02/2024", ""])
        {
            Apply(refused);
            Assert.Equal((true, 0), (game.CanTap("Apply"), game.Preferences.GetInt("DebugYear")));
        }

        Apply("05/03/2024");
        Assert.False(game.CanTap("Apply"));
        var stored = game.Preferences;
        // The day comes first: 05/03/2024 is 5 March.
        Assert.Equal((5, 3, 2024), (stored.GetInt("DebugDay"), stored.GetInt("DebugMonth"), stored.GetInt("DebugYear")));

        void Apply(string date)
        {
            game.Tap("Date");
            // Ten backspaces clear a full date such as 01/12/2023, so the new text does not join
            // on to the old.
            game.Type(new string('\b', 10) + date);
            game.Tap("Apply");
        }
    }

    [Fact]
    public void TheMenuHandsOutSkinsAndCupsAndClosingItBringsTheBannerBack()
    {
        using var game = StartWithMenuOpen();
        foreach (var action in (string[])["UnlockSkins", "AddCups", "AddCups", "ResetCalendar", "CloseDebug"])
            game.Tap(action);

        Assert.All(game.Service<EraserSkinService>().Skins, skin => Assert.True(skin.IsUnlocked));
        Assert.Equal(288, game.Service<BattlePassService>().BattlePassCurrencyCount);
        game.WaitUntil(() => game.Runtime.Screen.EntityAt(new(540, 80))?.Name == "Strip", "the banner");
    }

    private static GameDriver StartWithMenuOpen()
    {
        var game = GameDriver.Start(new GameSetup { Config = "{}", Options = new() { Language = "en", IsDebug = true } });
        // Order matters: Debug is reached from the settings, and Close then takes the settings
        // away from over the level.
        foreach (var button in (string[])["Settings", "Debug", "Close"])
            game.Tap(button);

        return game;
    }

    private static void TapAndExpect(GameDriver game, string button, string level)
    {
        game.Tap(button);
        // A tap only starts the change of level, so the name is read once the level has been
        // reached.
        game.ReachLevel();
        Assert.Equal(level, game.LevelName);
    }
}
