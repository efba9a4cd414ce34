namespace Infrastructure;

/// <summary>A part of a level that is told when its level starts and ends.</summary>
public interface ILifeable
{
    void Start();

    void End();
}
