using EraserSkins;
using Events.BattlePass.Core;
using Events.BattlePass.UI;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using static Smudge.Tests.Race.RaceSetup;

namespace Smudge.Tests.Race;

public sealed class BattlePassTests
{
    [Fact]
    public void AClaimedSkinIsWornAtOnceCostsNothingAndStaysClaimed()
    {
        using var game = Start(cups: 5);
        game.Tap("UIBattlePassButton");
        game.Tap("Claim");
        game.Relaunch();
        game.Tap("UIBattlePassButton");

        Assert.Equal(("rocket", 5), (game.Service<EraserSkinService>().CurrentSkin.nameID, game.Cups()));
        var rungs = Rungs(game);
        Assert.Equal(
            [BattlePassRewardState.Taken, BattlePassRewardState.Available, BattlePassRewardState.Closed],
            rungs.Take(3).Select(rung => rung.RewardState));
        Assert.Equal(0.5f, rungs[2].Entity.FindAllInChildren<Image>().Single(image => image.FillsUpwards).FillAmount);
    }

    [Fact]
    public void TheLadderAlwaysOpensWithTheNextRungInView()
    {
        using var game = Start();
        var pass = game.Service<BattlePassService>();
        var costs = pass.BattlePassConfig.battlePassRewards.Select(rung => rung.cost).ToList();
        Assert.Equal(costs.Distinct().Order(), costs);

        foreach (var (index, cost) in costs.Index())
        {
            pass.BattlePassCurrencyCount = cost - 1;
            pass.ShowBattlePassWindow();
            game.Wait(0.5f);

            var view = game.Find<UIBattlePassProgressBar>().Entity.Parent!.Rect.OnScreen;
            var step = Rungs(game)[index].Entity.Rect.OnScreen.Max.Y;
            Assert.InRange(step, view.Min.Y + 100, view.Max.Y - 100);
        }
    }

    [Fact]
    public void TheLastCupsEndTheRacesAndTheLastClaimEndsTheBattlePass()
    {
        using var game = Start(Running([2, 0, 0, 0, 0]), cups: 58);
        foreach (var rung in game.Service<BattlePassService>().BattlePassConfig.battlePassRewards[..^1])
            BattlePassDataHandler.MarkRewardTaken(rung.cost);

        game.Solve();
        game.Tap("Claim");
        game.Tap("UIBattlePassButton");
        game.Tap("Claim");
        game.Tap("Close");
        game.Skip(TimeSpan.FromDays(1));
        game.Advance(2);
        Assert.False(game.CanTap("RaceEventButton") || game.CanTap("UIBattlePassButton") || game.Sprint().IsRunning);

        game.Relaunch();
        game.Wait(1);
        Assert.False(game.CanTap("RaceEventButton") || game.CanTap("UIBattlePassButton"));
    }

    /// <summary>The cheapest first.</summary>
    private static List<UIBattlePassRewardedItem> Rungs(GameDriver game) =>
        [.. game.Runtime.Scenes.FindAll<UIBattlePassRewardedItem>().OrderBy(rung => rung.Cost)];
}
