namespace Smudge.Engine.Ui;

/// <summary>Sizes written in a template, which hold over those of a text or a group. A negative one is no opinion.</summary>
public sealed class LayoutElement : Component, ILayoutElement, ILayoutIgnorer
{
    [Authored] public bool IgnoreLayout { get; set; }

    [Authored] public Vector2 Min { get; set; } = new(-1);

    [Authored] public Vector2 Preferred { get; set; } = new(-1);

    [Authored] public Vector2 Flexible { get; set; } = new(-1);

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) => new(Min.Along(axis), Preferred.Along(axis), Flexible.Along(axis));
}
