namespace Smudge.Engine.Ui;

/// <summary>Can take its entity out of the layout group above it.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
