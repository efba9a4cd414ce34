namespace LevelLogic;

/// <summary>Holds its bodies out of the world, where they neither fall nor stop others, until it is notified.</summary>
public sealed class ActivateRigidbodySimulating : ActivateRigidbody
{
    protected override void OnAwake() => Bodies.ForEach(body => body.Simulated = false);

    protected override void ActivateAction() => Bodies.ForEach(body => body.Simulated = true);
}
