namespace Smudge.Engine.Ui;

/// <summary>Has a say in its entity's size. Layouts notice a changed answer by themselves.</summary>
public interface ILayoutElement
{
    /// <summary>Of an entity's elements that have an opinion on a value, the highest decides.</summary>
    int LayoutPriority => 0;

    LayoutSize Measure(Axis axis);
}
