using Infrastructure;
using LevelLogic;
using PolygonCut;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Driver;

/// <summary>What the physics parts take for granted about the level they are in.</summary>
public static class PhysicsRules
{
    private const int GridSteps = 7;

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

    /// <summary>
    /// The faces that a won level shows, each of which must not lie mostly under something that fell and draws over it.
    /// Call it once the win's reaction has begun.
    /// </summary>
    public static IEnumerable<string> HiddenReactions(LevelData level)
    {
        var order = level.Entity.Runtime.Screen.MainCamera!.DrawingOrder(level.Entity);
        var fallen = level.Entity.FindAllInChildren<Rigidbody>()
            .Where(body => body is { Type: BodyType.Dynamic, Simulated: true })
            .Select(body => (Colliders: body.Entity.FindAllInChildren<Collider>().FindAll(collider => !collider.IsTrigger),
                Last: order.FindLastIndex(renderer => Holds(body.Entity, renderer.Entity)), body.Entity))
            .ToList();
        var faces = level.WinnableParts.SelectMany(WinResults).SelectMany(result => result.Shown)
            .SelectMany(shown => shown.FindAllInChildren<SpriteRenderer>()).Distinct();
        foreach (var face in faces)
        {
            var (drawn, points) = (order.IndexOf(face), Inside(face));
            var cover = fallen.Find(body => drawn >= 0 && body.Last > drawn && !Holds(body.Entity, face.Entity)
                && points.Count(point => body.Colliders.Exists(collider => collider.Contains(point))) * 2 > points.Length);
            if (cover.Entity is not null)
                yield return $"{cover.Entity} has fallen over {face.Entity}, which shows the win";
        }
    }

    private static IEnumerable<Result> WinResults(IWinnable part) => part switch
    {
        PhysicalTriggerPuzzle goal => goal.WinResults,
        Component { Entity: var entity } when entity.Find<Result>() is { } result => [result],
        _ => [],
    };

    /// <summary>Points on a grid over a sprite's box that lie on what it paints, in the world.</summary>
    private static Vector2[] Inside(SpriteRenderer sprite)
    {
        var (box, outline) = (sprite.LocalBounds, sprite.TraceOutline());
        return
        [
            .. from x in Steps from y in Steps
            let point = box.Min + (box.Size * new Vector2(x, y))
            where outline.Count(path => Crosses(path, point)) % 2 == 1
            select sprite.Entity.ToWorld(point),
        ];
    }

    private static IEnumerable<float> Steps => Enumerable.Range(1, GridSteps).Select(step => step / (GridSteps + 1f));

    /// <summary>Whether a ray from the point to the right crosses the closed path an odd number of times.</summary>
    private static bool Crosses(Vector2[] path, Vector2 point)
    {
        var odd = false;
        for (int i = 0, j = path.Length - 1; i < path.Length; j = i++)
        {
            var (a, b) = (path[i], path[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X)))
                odd = !odd;
        }

        return odd;
    }

    /// <summary>Whether an entity is the other or one of its ancestors.</summary>
    private static bool Holds(Entity ancestor, Entity? entity)
    {
        for (; entity is not null; entity = entity.Parent)
        {
            if (entity == ancestor)
                return true;
        }

        return false;
    }
}
