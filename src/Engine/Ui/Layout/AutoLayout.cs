namespace Smudge.Engine.Ui;

public static class AutoLayout
{
    /// <summary>Lays out an entity and all below it now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(Entity root)
    {
        var controllers = root.FindAllInChildren<LayoutController>().FindAll(controller => controller.Enabled);

        // Widths come first, because the height of a wrapped text depends on its width.
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            foreach (var fitter in controllers.OfType<ContentFitter>().Reverse())
                fitter.Fit(axis);

            foreach (var group in controllers.OfType<LayoutGroup>())
                group.Arrange(axis);
        }

        controllers.ForEach(controller => controller.Settle());
    }

    /// <summary>What an entity's layout elements ask for together. With no preference, it keeps the size it has.</summary>
    public static LayoutSize Measure(Entity entity, Axis axis)
    {
        var (min, preferred, flexible) = (Opinion.None, Opinion.None, Opinion.None);
        for (var i = 0; i < entity.Components.Count; i++)
        {
            if (entity.Components[i] is not (ILayoutElement element and Component { Enabled: true }))
                continue;

            var (size, priority) = (element.Measure(axis), element.LayoutPriority);
            (min, preferred, flexible) =
                (min.Or(size.Min, priority), preferred.Or(size.Preferred, priority), flexible.Or(size.Flexible, priority));
        }

        if (min == Opinion.None && preferred == Opinion.None && flexible == Opinion.None)
            return Fixed(entity, axis);

        return new LayoutSize(min.Value, MathF.Max(min.Value, preferred.Value), flexible.Value);
    }

    internal static LayoutSize Fixed(Entity entity, Axis axis) =>
        new(entity.Rect.Size.Along(axis), entity.Rect.Size.Along(axis), 0);

    private readonly record struct Opinion(float Value, int Priority)
    {
        public static Opinion None => new(0, int.MinValue);

        public Opinion Or(float value, int priority) => value >= 0 && priority > Priority ? new Opinion(value, priority) : this;
    }
}
