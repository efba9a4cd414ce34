namespace Smudge.Engine.Ui;

/// <summary>Gives its rectangle the size that the text or the layout group on its entity prefers.</summary>
public sealed class ContentFitter : LayoutController
{
    [Authored] public bool Width { get; set; }

    [Authored] public bool Height { get; set; }

    internal void Fit(Axis axis) => Entity.Rect.Size = Entity.Rect.Size.With(axis, Wanted(axis));

    private protected override int Fingerprint() => HashCode.Combine(Wanted(Axis.Horizontal), Wanted(Axis.Vertical));

    private float Wanted(Axis axis) =>
        (axis == Axis.Horizontal ? Width : Height) ? AutoLayout.Measure(Entity, axis).Preferred : Entity.Rect.Size.Along(axis);
}
