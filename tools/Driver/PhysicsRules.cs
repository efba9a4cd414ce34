using Infrastructure;
using LevelLogic;
using PolygonCut;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Driver;

/// <summary>What the physics parts take for granted about the level they are in.</summary>
public static class PhysicsRules
{
    /// <summary>The rules that a level breaks, as it stands at its start.</summary>
    public static IEnumerable<string> BrokenBy(LevelData level)
    {
        var shapes = level.Erasables.OfType<PhysicalErasableMesh>().ToList();
        var ropes = level.Erasables.OfType<ErasableRope>().ToList();
        if (!level.HasPhysicPuzzle && level.FailableItems.Length + ropes.Count + shapes.Count > 0)
            yield return "it has a rope, a cut shape or a way to fail, but no PhysicHintController";

        if (level.PhysicHintController is { HasPartToErase: false })
            yield return "its hint has nothing to erase";

        if (level.WinnableParts.All(part => part.IsCompleted))
            yield return "it has no goal: a cut shape or a spare rope wins nothing by itself";

        foreach (var sprite in ropes.SelectMany(rope => rope.Entity.FindAllInChildren<SpriteRenderer>()))
        {
            if (sprite.Entity.Find<HingeJoint>() is null)
                yield return $"{sprite.Entity} is under a rope but is no link";
        }

        foreach (var shape in shapes)
        {
            if (shape.Entity.Rotation != 0 || shape.Entity.WorldScale != Vector2.One)
                yield return $"the cut shape {shape.Entity} is turned or scaled";

            var corners = shape.Collider.Paths.SelectMany(path => path).Select(shape.Entity.ToWorld);
            if (shape.Retainer is { } retainer && !corners.Any(retainer.Contains))
                yield return $"the retainer of {shape.Entity} holds no corner of its outline";
        }

        foreach (var hint in level.Erasables.OfType<HintMeshErasable>())
        {
            if (hint.Entity.Parent?.Find<PhysicalErasableMesh>() is null)
                yield return $"the hint outline {hint.Entity} is not a direct child of a cut shape";
        }
    }
}
