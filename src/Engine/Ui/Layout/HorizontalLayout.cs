namespace Smudge.Engine.Ui;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout() : LinearLayout(Axis.Horizontal);
