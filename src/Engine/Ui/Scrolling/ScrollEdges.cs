namespace Smudge.Engine.Ui;

/// <summary>What a scroll view does when its content reaches an end.</summary>
public enum ScrollEdges
{
    /// <summary>It gives a little and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>Nothing: another component sets the limits.</summary>
    Free,
}
