/*
 * Runs the level check on small levels made up in memory, to see that it reports a hint on
 * something the solution leaves alone. Two levels, one of ropes and bodies and one of a drawing,
 * each have a PART placeholder. The test fills it with a piece that either carries a hint mark or
 * does not, and compares what the check returns.
 */
using System.Text;
using Smudge.Driver;

namespace Smudge.Tests;

public sealed class LevelCheckTests
{
    // A pot to drop into the goal and a hive over a pit: the pot's rope wins, the hive's only loses.
    private const string PhysicsLevel = """
        use: levels/kit/physics.yaml
        with: {task: Task.honey-pot, floor: 1690}
        children:
          - {name: Rope, use: levels/kit/rope.yaml, at: [400, 715], with: {load: pot, to: [400, 960]}}
          - {name: Trap, at: [790, 735], PART}
          - {draw: pot, use: levels/kit/body.yaml}
          - {draw: hive, use: levels/kit/body.yaml, tag: FailPuzzle}
          - {use: levels/kit/goal.yaml, at: [400, 1640], size: [260, 100], with: {hold: 0}}
          - {use: levels/kit/fail.yaml, at: [790, 1660], size: [400, 100], with: {puzzle: false}}
        """;

    /// <summary>
    /// The first stroke crosses the pot's rope, which hangs at x 400 from y 715 to 960. The losing
    /// stroke crosses the hive's at x 790, between y 735 and 1000.
    /// </summary>
    private const string PhysicsSolution = """
        strokes:
          - points: [[280, 830], [480, 830]]
        lose:
          - points: [[700, 880], [900, 880]]
        """;

    /// <summary>
    /// Fills PART without a hint, so the level must pass.
    /// </summary>
    private const string SpareRope = "use: levels/kit/spare-rope.yaml, with: {load: hive, to: [790, 1000]}";

    /// <summary>
    /// The same load and end point, but with a hint on a rope that the winning stroke does not cut.
    /// The child's name, Links, ends the path in the expected fault.
    /// </summary>
    private const string HintedTrap = "use: levels/kit/rope-base.yaml, with: {load: hive, to: [790, 1000], hint: 0.5}, "
        + "children: [{name: Links, NotPuzzleErasableRope: {}}]";

    // A stain to wipe off a rug; the zone keeps a scribble over everything from winning.
    private const string DrawingLevel = """
        use: levels/kit/card.yaml
        with: {task: Task.honey-pot}
        children:
          - {draw: rug, PART}
          - {draw: pot, use: levels/kit/target.yaml}
          - {use: levels/kit/forbidden.yaml, at: [540, 1400], size: [200, 100]}
        """;

    /// <summary>
    /// Stays inside the pot, which spans x 340 to 460 and y 960 to 1060, and so clear of the rug,
    /// which starts at y 1200.
    /// </summary>
    private const string DrawingSolution = "strokes: [{points: [[360, 1010], [440, 1010]]}]";

    private const string Decoy = "use: levels/kit/decoy.yaml";

    private const string HintedDecoy = "NotWinErasableImage: {hintable: true}";

    /// <summary>
    /// The group IDs are the names that the levels' draw entries use. Both levels share this
    /// drawing, and the ropes end at the middle of the top edges of the pot and the hive.
    /// </summary>
    private const string Drawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 2340">
          <g id="rug"><rect x="140" y="1200" width="800" height="300" fill="#9b7df0"/></g>
          <g id="pot"><rect x="340" y="960" width="120" height="100" fill="#ff8a5c"/></g>
          <g id="hive"><rect x="730" y="1000" width="120" height="100" fill="#ffd04a"/></g>
        </svg>
        """;

    [Theory]
    [InlineData(PhysicsLevel, SpareRope, PhysicsSolution, null)]
    [InlineData(PhysicsLevel, HintedTrap, PhysicsSolution, "its hint marks Level/Trap/Links, which its solution does not need")]
    [InlineData(DrawingLevel, Decoy, DrawingSolution, null)]
    [InlineData(DrawingLevel, HintedDecoy, DrawingSolution, "its hint marks Level/rug, which its solution does not need")]
    public void ALevelFailsWhenItsHintMarksWhatItsSolutionDoesNotNeed(string level, string part, string solution, string? fault)
    {
        var files = new Dictionary<string, byte[]>
        {
            ["level.yaml"] = Encoding.UTF8.GetBytes(level.Replace("PART", part, StringComparison.Ordinal)),
            ["drawing.svg"] = Encoding.UTF8.GetBytes(Drawing),
            ["solution.yaml"] = Encoding.UTF8.GetBytes(solution),
        };
        // The files are held under the folder of the level that the game starts at, so the check
        // reads these instead of needing a level on disk.
        using var check = new LevelCheck(new GameSetup
        {
            AtLevel = "honey-pot",
            HeldFolders = new Dictionary<string, IReadOnlyDictionary<string, byte[]>> { ["levels/honey-pot"] = files },
        });

        // Null means that the check found no fault.
        Assert.Equal(fault, check.Run());
    }
}
