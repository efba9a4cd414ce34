/*
 * Follows a ticket from the wins that earn it, through the bonus level, to the prize that it pays.
 * Start prepares each test: it runs the game once to load the prize list, stores the next prize's
 * index, hands over the prizes before it and relaunches so that the services read that state. The
 * tests then solve levels and compare the tickets' counters with what the player owns, counting
 * landed prizes through the win screen's event where the flight matters.
 */
using EraserSkins;
using Infrastructure;
using Services;
using Smudge.Driver;
using UI_Vrelix;

namespace Smudge.Tests.Tickets;

public sealed class TicketTests
{
    private const string TicketsOn = """{"tickets_enabled": 1}""";
    private const int SkinPrize = 0;
    private const int AvatarPrize = 1;
    /// <summary>
    /// Far more wins than the six that a ticket takes, so the game starts on the ticket's level.
    /// </summary>
    private const int Plenty = 99;
    /// <summary>
    /// Stands for having no prize left. Start turns it into the real number of prizes.
    /// </summary>
    private const int AllPrizes = int.MaxValue;

    [Fact]
    public void WinsFillTheBarAndTheTicketComesWithoutAnAdBetweenTwoNumberedLevels()
    {
        // Four saved wins and one solved level show 5/6, and the next level solved makes the
        // ticket ready.
        using var game = Start(wins: 4);
        var tickets = game.Service<TicketsService>();
        var skins = game.Service<EraserSkinService>();
        var (prize, arrivals) = (tickets.GetNextReward(), 0);
        game.Service<WinScreenUIMediator>().OnTicketRewardFlightCompleted += () => arrivals++;

        game.Solve();
        game.Expect("5/6");
        Assert.False(game.Shows("ticket is ready"));
        game.ReachLevel();
        game.Solve();
        game.Expect("ticket is ready");

        // Attached just before leaving the level, so a request for an ad on the way to the bonus
        // level fails the test.
        game.Service<LevelService>().OnNextLevelInterstitialCalled += _ => Assert.Fail("An ad was asked for.");
        game.Tap("Next");
        game.Expect("Bonus level");
        game.Expect("the prize is yours");
        game.Solve();
        // Solving the ticket does not change the eraser yet; the skin is put on when its flight
        // lands.
        Assert.NotSame(prize, skins.CurrentSkin);
        game.WaitUntil(() => arrivals > 0, "the prize to land");
        Assert.Same(prize, skins.CurrentSkin);

        game.Tap("Next");
        // Two numbered levels were solved and the bonus level takes no number, so the third comes
        // next. The count of wins starts again from 0.
        game.Expect("Level 3");
        Assert.Equal((1, 1, 0), (arrivals, tickets.NextRewardIndex, tickets.LevelsPassedUntillNextTicket));
    }

    [Theory]
    [InlineData(SkinPrize, false)]
    [InlineData(SkinPrize, true)]
    [InlineData(AvatarPrize, false)]
    [InlineData(AvatarPrize, true)]
    public void ThePrizeIsOwnedEvenIfItsFlightIsCutShort(int index, bool quits)
    {
        using var game = Start(Plenty, index);
        var arrivals = 0;
        game.Service<WinScreenUIMediator>().OnTicketRewardFlightCompleted += () => arrivals++;
        Assert.False(Owns(game, index));
        game.Solve();

        if (quits)
        {
            game.Relaunch();
        }
        else
        {
            game.Tap("Next");
            game.Wait(3);
        }

        game.Expect("Level 1");
        Assert.True(Owns(game, index));
        // Going on to the next level still reports the landing, once. After quitting, no landing
        // is reported, yet the prize is owned and the next one is due.
        Assert.Equal(quits ? 0 : 1, arrivals);
        Assert.Equal(index + 1, game.Service<TicketsService>().NextRewardIndex);
    }

    /// <summary>A skin that came another way, as a live-operations reward does, and then another that the player chose.</summary>
    [Fact]
    public void APrizeThatThePlayerOwnsAlreadyLeavesTheEraserAsChosen()
    {
        using var game = Start(Plenty);
        var skins = game.Service<EraserSkinService>();
        var prize = (EraserSkin)game.Service<TicketsService>().GetNextReward();
        var arrivals = 0;
        game.Service<WinScreenUIMediator>().OnTicketRewardFlightCompleted += () => arrivals++;
        // The prize is unlocked and another skin chosen before the ticket is solved, so the
        // landing finds a skin that is already owned.
        skins.UnlockByID(prize.ID);
        skins.SetSkin("EraserIDKey_watermelon");

        game.Solve();
        game.WaitUntil(() => arrivals > 0, "the prize to land");

        Assert.Equal("EraserIDKey_watermelon", skins.CurrentSkinID);
        // The ticket is used up even though it brought nothing new.
        Assert.Equal(1, game.Service<TicketsService>().NextRewardIndex);
    }

    [Fact]
    public void ATicketSurvivesARelaunchAndARestartButPaysOnlyOnce()
    {
        // An index below zero has to count as the first prize: at the end the skin at 0 is owned
        // and the avatar at 1 is not.
        using var game = Start(Plenty, index: -3);
        game.Relaunch();
        // The ticket is not solved yet, so a restart must bring it back. After it has been solved,
        // the same call leads to an ordinary level.
        game.Service<LevelService>().RestartCalled(callInterstitial: false);
        game.Expect("Scratch your ticket");
        game.Solve();

        game.Service<LevelService>().RestartCalled(callInterstitial: false);
        game.ReachLevel();

        Assert.Equal("rain-cloud", game.LevelName);
        Assert.Equal((true, false), (Owns(game, SkinPrize), Owns(game, AvatarPrize)));
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData(TicketsOn, true)]
    public void NothingIsCountedWhenTicketsAreOffOrThePrizesHaveRunOut(string config, bool runOut)
    {
        using var game = Start(Plenty, runOut ? AllPrizes : 0, config);
        game.Solve();
        game.Tap("Next");
        game.Expect("Level 2");
        // One more win would make it 100; the count has to stay at 99.
        Assert.Equal(Plenty, game.Service<TicketsService>().LevelsPassedUntillNextTicket);
    }

    [Fact]
    public void EveryRewardThatThePickersHideIsATicketPrize()
    {
        using var game = Start(wins: 0);
        RewardObject[] rewards =
        [
            .. game.Service<EraserSkinService>().Skins,
            .. game.Runtime.Assets.Load<AvatarsConfig>("config/avatars.yaml").avatarConfigs,
        ];

        // Compared as sets, so the order of the prizes does not matter, but a hidden reward
        // without a ticket, or a ticket prize that is not hidden, fails.
        Assert.Equal(rewards.Where(reward => reward.fromTicket).ToHashSet(), Prizes(game).ToHashSet());
    }

    /// <param name="index">The next prize; those before it are owned, as the game leaves them.</param>
    private static GameDriver Start(int wins, int index = 0, string config = TicketsOn)
    {
        var game = GameDriver.Start(new GameSetup
        {
            Config = config,
            Saved = new Dictionary<string, object> { [PlayerKeys.LevelsPassedAfterLastTicketKey] = wins },
        });

        // Take gives nothing for a negative index and the whole list for int.MaxValue.
        var given = Prizes(game).Take(index == AllPrizes ? int.MaxValue : index).ToList();
        // With all prizes given, the stored index is their count, one past the last.
        game.Preferences.SetInt(PlayerKeys.CurrentTicketRewardIndexKey, index == AllPrizes ? given.Count : index);
        given.ForEach(prize => prize.Send());
        // The services have already read the old values, so only a new run starts from the
        // prepared ones.
        game.Relaunch();
        return game;
    }

    private static List<RewardObject> Prizes(GameDriver game) =>
        game.Runtime.Assets.Load<TicketsConfigs>("config/tickets.yaml").rewardDatas.ConvertAll(entry => entry.rewardObject);

    /// <summary>
    /// A prize is either a skin or an avatar, and each type has its own IsUnlocked, hence the two
    /// patterns.
    /// </summary>
    private static bool Owns(GameDriver game, int index) =>
        Prizes(game)[index] is EraserSkin { IsUnlocked: true } or AvatarConfig { IsUnlocked: true };
}
