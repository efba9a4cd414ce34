namespace LevelLogic;

public sealed class ActivateRigidbodySimulating : ActivateRigidbody
{
    protected override void ActivateAction() => Bodies.ForEach(body => body.Simulated = true);
}
