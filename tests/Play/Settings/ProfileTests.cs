/*
 * Checks the player's name and avatar from the profile page through to the stored preferences:
 * what may be typed, what is cut, which avatars are shown, marked as new or scrolled to, and what
 * a relaunch keeps. Tests unlock avatars or read results through PlayerSettingsService and do the
 * rest by tapping. OpenProfile leads to the page, while Cell, Frame, HasDot and Badges find the
 * parts of the picker and the dots that the assertions compare. NamePanels supplies the game and
 * the panels for the test of the default name.
 */
using Events;
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using UI_Vrelix;
using Vrelix;

namespace Smudge.Tests.Settings;

public sealed class ProfileTests
{
    /// <summary>
    /// An index into the avatars. Its cell stays inactive until the avatar is unlocked.
    /// </summary>
    private const int TicketAvatar = 8;
    private const int PrizeAvatar = 20;

    [Fact]
    public void NameAndAvatarSurviveARelaunch()
    {
        using var game = GameDriver.Start(config: "{}");
        OpenProfile(game);
        game.Tap("Name");
        // Six backspaces remove the default "Player", so what follows is the whole name. The tag
        // has to come back as plain text, not as markup.
        game.Type("\b\b\b\b\b\b<b>Зоя");
        game.Tap(Cell(game, 2));

        game.Relaunch();
        OpenProfile(game);

        game.Expect("<b>Зоя");
        // The chosen avatar is told by the frame, which lies exactly over its cell.
        Assert.Equal(Cell(game, 2).Position, Frame(game).Position);
        var panda = game.Service<PlayerSettingsService>().GetAvatarSpriteByIndex(2);
        Assert.Same(panda, game.Find<ProfileSettingsButton>().Entity.FindInChildren<Image>()!.Sprite);
    }

    /// <summary>
    /// The profile, the leaderboard, the sprint and the live race call a player who has chosen no name by the language's
    /// word, and nothing is stored for it.
    /// </summary>
    [Theory]
    [InlineData("en", "Player")]
    [InlineData("de", "Spieler")]
    [InlineData("fr", "Joueur")]
    [InlineData("es", "Jugador")]
    [InlineData("pt", "Jogador")]
    [InlineData("ru", "Игрок")]
    [InlineData("ja", "ゲスト")]
    [InlineData("zh", "玩家")]
    public void APlayerWithoutANameIsCalledByTheLanguagesWord(string language, string word)
    {
        using var game = NamePanels.Start(language);
        foreach (var opener in NamePanels.Each(game))
        {
            Assert.True(game.Shows(word), $"{opener} does not show \"{word}\":\n{game.Show()}");
            // In English the default name and the expected word are the same, so only the other
            // languages can be checked for a stray English word.
            Assert.False(language != "en" && game.Shows(PlayerSettingsService.DefaultName), $"{opener} shows the English word.");
        }

        // A stored default would stay fixed when the language changes, so the word must be worked
        // out for display only.
        Assert.False(game.Runtime.Preferences.Has(PlayerSettingsService.PlayerNameKey));
    }

    [Fact]
    public void TheNewAvatarBadgesGoOnceTheAvatarsHaveBeenSeenAndStayGone()
    {
        using var game = GameDriver.Start(config: "{}");
        var player = game.Service<PlayerSettingsService>();
        player.SetAvatarUnlocked(PrizeAvatar);
        // Unlocking comes first, since the refresh works out from the unlocked avatars whether
        // there is anything new to mark.
        player.RefreshGeneralNewNotification();
        Assert.Equal([true, true], Badges(game));
        OpenProfile(game);
        // The first Close goes from the profile back to the settings page, the second from there
        // to the level.
        game.Tap("Close");
        game.Tap("Close");
        game.Wait(1);
        Assert.Equal([false, false], Badges(game));

        // That the avatars were seen must be stored too, or the dots would return with the next
        // start.
        game.Relaunch();
        Assert.Equal([false, false], Badges(game));
    }

    [Fact]
    public void ACharacterWithoutAGlyphIsLeftOutWithAShortWarning()
    {
        using var game = GameDriver.Start(config: "{}");
        OpenProfile(game);
        game.Tap("Name");
        Assert.False(game.Shows("symbol"));

        // The typing is added to the default name. The emoji between the digits is dropped and
        // both digits stay, which makes "Player12".
        game.Type("1😀2");

        game.Expect("symbol");
        Assert.Equal("Player12", game.Service<PlayerSettingsService>().Name);
        game.WaitUntil(() => !game.Shows("symbol"), "the warning to fade", seconds: 2);
    }

    /// <summary>What the field takes is what the leaderboard and the race have room for, and what a stored name is cut to.</summary>
    [Fact]
    public void TheNameFieldTakesNoMoreThanANameMayHold()
    {
        using var game = GameDriver.Start(config: "{}");
        OpenProfile(game);
        game.Tap("Name");

        game.Type(new string('W', 20));

        // "Player" takes up six places of the limit, so NameLimit - 6 of the twenty letters fit
        // and the rest are dropped.
        Assert.Equal("Player" + new string('W', PlayerSettingsService.NameLimit - 6), game.Service<PlayerSettingsService>().Name);
    }

    /// <summary>One character may be a pile of marks: the name is bounded in its units too, and every key costs the same.</summary>
    [Theory]
    [MemberData(nameof(Piles))]
    public void APileOfMarksMakesNoLongName(string typed, string stored)
    {
        using var game = GameDriver.Start(config: "{}");
        OpenProfile(game);
        game.Tap("Name");

        // The text goes in as a single piece, up to 40,001 units long, so the field has to bound
        // it while taking it in.
        game.Type(typed);

        Assert.Equal(stored, game.Service<PlayerSettingsService>().Name);
        Assert.InRange(stored.Length, 1, PlayerSettingsService.NameUnitLimit);
    }

    [Fact]
    public void AStoredNameOfAPileOfMarksKeepsThreeMarks()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [PlayerSettingsService.PlayerNameKey] = "Zoe" + new string('\u0301', 50) },
        });

        // A stored name is held to the same three marks for a letter as a typed one: of the fifty
        // on the last letter, three remain.
        Assert.Equal("Zoe" + new string('\u0301', 3), game.Service<PlayerSettingsService>().Name);
        // The cut is reported once, in an entry that names the preference.
        Assert.Single(game.Entries, entry => entry.Message.Contains(PlayerSettingsService.PlayerNameKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// In the first case the letter keeps three of its 40,000 marks. In the second, fourteen
    /// letters with three marks each come to 56 units; ten whole letters (40 units) and an eleventh
    /// with one mark are kept, 42 units in all, so the cut may fall among the marks of a letter.
    /// </summary>
    public static TheoryData<string, string> Piles => new()
    {
        { "e" + new string('\u0301', 40_000), "Player" + "e" + new string('\u0301', 3) },
        { new string('\b', 6) + string.Concat(Enumerable.Repeat("e\u0301\u0302\u0303", 14)), string.Concat(Enumerable.Repeat("e\u0301\u0302\u0303", 10)) + "e\u0301" },
    };

    [Fact]
    public void ANewAvatarIsMarkedOnceAndKeepsItsPlaceAmongTheOwned()
    {
        using var game = GameDriver.Start(config: "{}");
        var profile = game.Service<PlayerSettingsService>();
        var badge = game.Find<SettingsButton>().Entity;
        profile.SetAvatarUnlocked(PrizeAvatar);
        profile.RefreshGeneralNewNotification();
        Assert.True(HasDot(badge));

        OpenProfile(game);
        // Avatar 20 stands after eight siblings and has its dot, while the dot on the gear has
        // gone already: opening the profile is enough to clear that one.
        Assert.Equal((8, true, false), (Cell(game, PrizeAvatar).SiblingIndex, HasDot(Cell(game, PrizeAvatar)), HasDot(badge)));
        Assert.False(Cell(game, TicketAvatar).IsActive);
        Assert.Null(Sight.Reach(Cell(game, 14)));

        game.Tap("Close");
        game.Tap("Profile");
        // On the second visit the avatar is no longer new. Only the dot goes; the cell must not
        // move.
        Assert.Equal((8, false), (Cell(game, PrizeAvatar).SiblingIndex, HasDot(Cell(game, PrizeAvatar))));
    }

    [Fact]
    public void ThePickerScrollsToTheLastNewAvatar()
    {
        using var game = GameDriver.Start(config: "{}");
        var profile = game.Service<PlayerSettingsService>();
        // With every avatar unlocked the list is at its longest, and the last new one is at its
        // very end.
        for (var index = 0; index < profile.AvatarsCount; index++)
            profile.SetAvatarUnlocked(index);

        OpenProfile(game);
        // The test does no scrolling of its own, so this tap lands only if the picker has brought
        // the last cell into view.
        game.Tap(Cell(game, profile.AvatarsCount - 1));

        Assert.Equal(profile.AvatarsCount - 1, profile.CurrentAvatarIndex);
        // A vertical position of 0 is the bottom of the list and 1 is its top.
        Assert.Equal(0, game.Find<AvatarScrollList>().Entity.Get<ScrollView>().VerticalPosition, 0.001f);
    }

    [Fact]
    public void ANewAvatarThatTheTopShowsKeepsThePickerAtItsTop()
    {
        using var game = GameDriver.Start(config: "{}");
        game.Service<PlayerSettingsService>().SetAvatarUnlocked(TicketAvatar);

        OpenProfile(game);

        var list = game.Find<AvatarScrollList>().Entity;
        Assert.Equal(1, list.Get<ScrollView>().VerticalPosition);
        // The frame is on the player's own avatar, in the first cell. Its upper edge may not rise
        // above that of the list.
        Assert.True(Frame(game).Rect.OnScreen.Max.Y <= list.Rect.OnScreen.Max.Y, "The player's own avatar is pushed out at the top.");
    }

    /// <summary>The index would wrap round onto an avatar that the player has not won.</summary>
    [Theory]
    [InlineData(50, 14)]
    [InlineData(-1, 35)]
    public void AStoredIndexOutsideTheListIsTheFirstAvatarAndUnlocksNothing(int stored, int wrapped)
    {
        // Wrapping round 36 avatars would turn 50 into 14 and -1 into 35, the indexes that must
        // stay locked.
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [PlayerSettingsService.PlayerAvatarKey] = stored },
        });

        OpenProfile(game);

        Assert.Equal(Cell(game, 0).Position, Frame(game).Position);
        Assert.False(game.Service<PlayerSettingsService>().IsAvatarUnlocked(wrapped));
        Assert.Single(game.Entries, entry => entry.Message.Contains(PlayerSettingsService.PlayerAvatarKey, StringComparison.Ordinal));
    }

    [Fact]
    public void AListOfOneRowRestsAtItsTop()
    {
        using var game = GameDriver.Start(config: "{}");
        var list = game.Find<AvatarScrollList>().Entity;
        // A hundred columns put all the cells in one row, and must be set before the profile opens
        // and lays them out. The content then leaves nothing to scroll.
        list.FindInChildren<GridLayout>()!.Columns = 100;

        OpenProfile(game);

        Assert.Equal(1, list.Get<ScrollView>().VerticalPosition);
        Assert.Equal(list.Rect.OnScreen.Max.Y, list.Get<ScrollView>().Content.Rect.OnScreen.Max.Y, 0.01f);
    }

    /// <summary>Whether the gear and the profile's button on the settings page show their dot.</summary>
    private static bool[] Badges(GameDriver game) =>
    [
        .. game.Runtime.Scenes.FindAll<NewAvatarNotification>(includeInactive: true)
            .Select(badge => badge.Entity.Subtree(includeInactive: true).Single(part => part.Name == "Dot").IsActive),
    ];

    /// <summary>
    /// Expects the level to be showing. The half second lets the page settle before positions are
    /// read or cells tapped.
    /// </summary>
    private static void OpenProfile(GameDriver game)
    {
        game.Tap("Settings");
        game.Tap("Profile");
        game.Wait(0.5f);
    }

    /// <summary>
    /// Looks among inactive cells as well, because a locked ticket avatar has one. Single fails the
    /// test if an index is missing or occurs twice.
    /// </summary>
    private static Entity Cell(GameDriver game, int index) =>
        game.Runtime.Scenes.FindAll<AvatarItemUI>(includeInactive: true).Single(cell => cell.AvatarIndex == index).Entity;

    /// <summary>
    /// The frame shares its parent with the cells and is found by being the last child, so nothing
    /// may be placed after it there.
    /// </summary>
    private static Entity Frame(GameDriver game) => Cell(game, 0).Parent!.Children[^1];

    private static bool HasDot(Entity entity) => entity.Subtree().Exists(child => child.Name == "Dot");
}
