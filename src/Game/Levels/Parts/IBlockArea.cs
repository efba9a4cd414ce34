namespace Infrastructure;

/// <summary>A part of a level that voids the stroke that touches it.</summary>
public interface IBlockArea
{
    bool WasBlockActivated { get; }
}
