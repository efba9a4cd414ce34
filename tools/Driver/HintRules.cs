using Infrastructure;
using LevelLogic;
using Smudge.Engine;

namespace Smudge.Driver;

/// <summary>A hint marks only what the level's winning strokes erase or cut: never a trap, never scenery.</summary>
public static class HintRules
{
    /// <summary>The parts that the hint marks. Take them while the hint shows.</summary>
    public static List<HintMark> Marks(LevelData level) => [.. level.Erasables.Select(MarkOf).OfType<HintMark>()];

    /// <summary>The marks that the strokes played since the hint began have not erased or cut.</summary>
    public static IEnumerable<string> Unneeded(IEnumerable<HintMark> marks) =>
        marks.Where(mark => !mark.IsErased()).Select(mark => $"its hint marks {mark.Part.Entity}, which its solution does not need");

    private static HintMark? MarkOf(IErasable part) => part switch
    {
        // While the hint shows only its links can be erased, and an erased link stays hidden once the rope is cut.
        ErasableRope { HintHinges.Count: > 0 } rope => new(rope, () => rope.HintHinges.Exists(link => !link.Enabled)),
        DefaultErasablePuzzle drawing when drawing.Entity.Get<SpriteRenderer>() is var sprite => new(drawing, () => !sprite.Enabled),

        // An image that never counts for the win is never needed.
        NotWinErasableImage { IsHintable: true } image => new(image, () => false),
        HintMeshErasable piece when piece.Entity.IsActiveInHierarchy => new(piece, () => piece.IsWonWithHint),
        _ => null,
    };
}
