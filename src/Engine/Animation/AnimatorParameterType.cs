namespace Smudge.Engine;

public enum AnimatorParameterType
{
    Float,
    Int,
    Bool,

    /// <summary>Stays set until a transition uses it.</summary>
    Trigger,
}
