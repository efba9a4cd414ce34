namespace LevelLogic;

/// <summary>Holds its bodies still until it is notified.</summary>
public sealed class ActivateRigidbodyDynamic : ActivateRigidbody
{
    protected override void OnAwake() => SetRigidbodyType(BodyType.Kinematic);

    protected override void ActivateAction() => SetRigidbodyType(BodyType.Dynamic);
}
