namespace Smudge.Engine.Ui;

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayout() : LinearLayout(Axis.Vertical);
