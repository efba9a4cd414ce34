/*
 * Checks how LevelSequence resolves an ID: a known one gives its own local or remote level, while
 * an unknown one logs an error and gives a random local level.
 */
using Assets;

namespace Smudge.Tests;

public sealed class LevelSequenceTests
{
    private const int Draws = 60;

    [Theory]
    [InlineData(25, 20)]
    [InlineData(20, 0)]
    public void AnIDWithoutALevelPlaysARandomLocalLevelInstead(int localLevels, int firstChoice)
    {
        using var stage = new TestStage();
        var levels = Enumerable.Range(0, localLevels).Select(id => $"{{idIndex: {id}, referenceEntity: levels/l{id}/level.yaml}}");
        var sequence = stage.Runtime.Assets.Load<LevelSequence>(stage.Write(
            "levels.yaml", $"localLevels: [{string.Join(", ", levels)}]\nremoteLevels: [{{idIndex: 90, referenceEntity: levels/r/level.yaml}}]"));

        // FindIndex gives -1 for a pick that is not a local level, which the range check below
        // rejects. With 25 levels the picks must stay within 20 to 24, with 20 levels within 0 to
        // 19.
        var picks = Enumerable.Range(0, Draws)
            .Select(_ => sequence.GetLevelByID(91))
            .Select(pick => sequence.localLevels.FindIndex(level => level.ReferenceEntity == pick))
            .ToList();
        var errors = stage.TakeErrors().Select(error => error.Message).Distinct();

        Assert.All(picks, position => Assert.InRange(position, firstChoice, localLevels - 1));
        Assert.Equal(firstChoice, picks.Min());
        Assert.Equal(["MyException: incorrect ID 91"], errors);
        Assert.Equal(
            [sequence.localLevels[3].ReferenceEntity, sequence.remoteLevels[0].ReferenceEntity],
            [sequence.GetLevelByID(3), sequence.GetLevelByID(90)]);
    }
}
