using Infrastructure;
using LevelLogic;
using Smudge.Engine;

namespace Smudge.Tests;

/// <summary>The erasing table as a physics level from the kit, with a floor at y 1700.</summary>
public sealed class PhysicsTable : ErasingTable
{
    public const string Ball = "{draw: ball, use: levels/kit/ball.yaml, with: {bounce: 0}}";

    // A physics level must have a hint part, and this one asks nothing of the player.
    private const string HintPart = "{NotPuzzleErasableRope: {}}";

    public PhysicsTable(params string[] parts)
        : base("use: levels/kit/physics.yaml, with: {task: Task, wait: 1}", [.. parts, HintPart])
    {
        Controller = Stage.Spawn("PhysicsController: {}").Get<PhysicsController>();
        Controller.Initialize();
        Controller.HandlePhysicOverrides(Level.PhysicsOverrides);
    }

    public PhysicsController Controller { get; }

    public List<Entity> Pieces => Level.Entity.FindAllInChildren<SlicedObject>().ConvertAll(piece => piece.Entity);

    public bool IsWon => Level.WinnableParts.All(part => part.IsCompleted);

    public bool IsLost => Level.FailableItems.Any(part => part.IsFailed);

    public Entity this[string name] => Level.Entity.Subtree(includeInactive: true).First(entity => entity.Name == name);

    public T Part<T>()
        where T : class => Level.Entity.FindInChildren<T>(includeInactive: true)!;

    /// <summary>Where an entity is, in the drawing's pixels.</summary>
    public Vector2 At(string name) => Screen.Flip(Stage.Runtime.Screen.MainCamera!.WorldToScreen(this[name].Position));

    /// <summary>Lets the world run, checking the goals in every frame.</summary>
    public void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
        {
            Stage.Step();
            Array.ForEach(Level.WinnableParts, part => part.CheckWin(TouchPhase.Began, false));
        }
    }

    public void StartHint()
    {
        Level.PhysicHintController!.PreActivate();
        Array.ForEach(Level.Erasables, part => part.ActivateHint());
        Level.PhysicHintController.Activate();
    }
}
